using System.Globalization;
using Platform;

namespace GameHarness;

/// <summary>
/// Loads the scene named by RELOAD_SCENE again and again (a load every three frames), then prints how much the
/// managed heap grew per load between load <see cref="Settle"/> and load <see cref="Loads"/>, and quits.
/// </summary>
public sealed class ReloadLoop : MonoBehaviour
{
    public const string Name = "ReloadLoop";
    public const int Settle = 10, Loads = 30;
    private const int FramesPerLoad = 3;

    private string _scene = "";
    private int _frame, _loads;
    private long _settled;

    public static void Build()
    {
        var loop = new GameObject("ReloadLoop").AddComponent<ReloadLoop>();
        loop._scene = Environment.GetEnvironmentVariable("RELOAD_SCENE") ?? "JeepLevel";
        DontDestroyOnLoad(loop.gameObject);
    }

    protected override void Update()
    {
        if (++_frame % FramesPerLoad != 0) return;
        if (_loads == Settle) _settled = GC.GetTotalMemory(forceFullCollection: true);
        if (_loads == Loads)
        {
            double perLoad = (GC.GetTotalMemory(forceFullCollection: true) - _settled) / 1024.0 / (Loads - Settle);
            Console.Out.WriteLine("reload loop: " + perLoad.ToString("0.0", CultureInfo.InvariantCulture) + " kB managed per load of " + _scene);
            Console.Out.Flush();
            Application.Quit();
            return;
        }
        _loads++;
        SceneManager.LoadScene(_scene);
    }
}
