using System.Globalization;
using Platform.Tests.Rendering;
using Platform.Tests.Storage;

namespace Platform.Tests.Processes;

/// <summary>A scene loaded again and again in a window leaves nothing behind on the managed heap (its built meshes least of all).</summary>
public sealed class ReloadMemoryTests
{
    [XvfbTheory]
    [InlineData("JeepLevel")]
    [InlineData("Gameplay Duplicate")]
    public void Loading_a_scene_again_and_again_keeps_the_managed_heap_flat(string scene)
    {
        using var folder = new TempFolder();
        using var game = GameProcess.HarnessInWindow([("RELOAD_SCENE", scene)], "--scene", "ReloadLoop", "--size", "640x360", "--data-dir", folder.Path);

        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(180)));

        string line = game.Output.Split('\n').Single(l => l.StartsWith("reload loop: ", StringComparison.Ordinal));
        double perLoad = double.Parse(line.Split(' ')[2], CultureInfo.InvariantCulture);
        Assert.True(perLoad < 64, line);
    }
}
