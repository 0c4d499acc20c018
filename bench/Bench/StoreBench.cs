using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>The preference store on a real file: reads and unchanged writes stay in memory, changed writes commit.</summary>
public static class StoreBench
{
    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "taxicity-bench", Guid.NewGuid().ToString("N"));
        try
        {
            using var store = PreferenceStore.OpenAt(Path.Combine(folder, "prefs.db"));
            new HeadlessHost().Engine.Preferences = store;
            store.SetInt("Coins", 300);
            store.SetFloat("Volume", 0.5f);
            store.SetString("LastSavedTime", "12/23/2026 5:00:00 AM");
            for (int i = 0; i < 200; i++) store.SetInt("Star" + i, i);

            var (ns, bytes) = Measure(10_000_000, () => store.GetInt("Coins"));
            Report("store", "read", ns, "ns");
            Report("store", "  allocated per read", bytes, "bytes");
            (ns, _) = Measure(10_000_000, () => PlayerPrefs.GetString("LastSavedTime"));
            Report("store", "read through PlayerPrefs", ns, "ns");

            (ns, bytes) = Measure(10_000_000, () => store.SetFloat("Volume", 0.5f));
            Report("store", "unchanged write", ns, "ns");
            Report("store", "  allocated per unchanged write", bytes, "bytes");

            int coins = 300;
            (ns, _) = Measure(20_000, () => store.SetInt("Coins", ++coins));
            Report("store", "changed write (committed)", ns / 1000, "us");
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }
}
