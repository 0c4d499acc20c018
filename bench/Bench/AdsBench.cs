using System.Text;
using Game.Ads;
using Platform;
using static Bench.Measurement;

namespace Bench;

/// <summary>
/// The ad settings: reading the shipped document and a 1 MB one (parse and read in full), and the dispatch decision
/// at an event once the settings are loaded (with and without a skip count to keep in the store).
/// </summary>
public static class AdsBench
{
    public static void Run()
    {
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "DOLVAds", "ManualXML", "com.dolv.taxicity.xml"));
        string big = Megabyte();
        Report("ads", $"parse shipped document ({shipped.Length / 1024.0:0.0} KB)", Measure(2000, () => AdvertisementHandler.Parse(shipped, out _)).Ns / 1000.0, "us");
        var (ns, bytes) = Measure(20, () => AdvertisementHandler.Parse(big, out _));
        Report("ads", $"parse 1 MB document ({big.Length / 1024 / 1024.0:0.00} MB)", ns / 1e6, "ms");
        Report("ads", "parse 1 MB document, managed bytes", bytes / 1024 / 1024.0, "MB");

        var engine = new HeadlessHost();
        engine.Engine.MakeCurrent();
        string data = Directory.CreateTempSubdirectory("ads-bench-").FullName;
        engine.Engine.SetPersistentDataPath(data);
        var handler = AdvertisementHandler.GetInstance();
        Rng.Seed(7);
        foreach (var (name, e) in new[] { ("no skip count", AdvertisementEventType.GameComplete), ("skip count 1", AdvertisementEventType.PlayButtonPress) })
        {
            var (dns, dbytes) = Measure(200_000, () => handler.GetAdTypeToShowAtAdEvent(e));
            Report("ads", $"dispatch decision, {name}", dns, "ns");
            Report("ads", $"dispatch decision, {name}, allocated", dbytes, "B");
        }
        Directory.Delete(data, recursive: true);
    }

    /// <summary>A sound settings document of about 1 MB: many events of many entries.</summary>
    private static string Megabyte()
    {
        var b = new StringBuilder("<Lumetta_SERVER>");
        string[] types = ["Admob", "AppLovin", "Vungle", "OrviaAd", "AdColony"];
        for (int i = 0; b.Length < 1024 * 1024; i++)
        {
            b.Append("<Advertisement Name=\"GameComplete\"><SkipCount>0</SkipCount>");
            foreach (var t in types) b.Append("<AdvertisementType Name=\"").Append(t).Append("\"><Percentage>").Append(i % 50 + 1).Append("</Percentage></AdvertisementType>");
            b.Append("</Advertisement>");
        }
        return b.Append("</Lumetta_SERVER>").ToString();
    }
}
