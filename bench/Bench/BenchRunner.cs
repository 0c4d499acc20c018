/*
 * Dispatches a command line: a child flag in first place hands the run to one measurement and
 * returns its exit code; otherwise the options are stripped and the remaining names run in turn in
 * this process.
 */
namespace Bench;

/// <summary>Runs the named benchmark groups (all when none is named) and prints one line per figure.</summary>
public static class BenchRunner
{
    /// <summary>
    /// Keys match in any letter case, so "ADS" finds "ads".
    /// </summary>
    private static readonly Dictionary<string, Action> Groups = new(StringComparer.OrdinalIgnoreCase)
    {
        ["core"] = CoreBench.Run,
        ["store"] = StoreBench.Run,
        ["anim"] = AnimationBench.Run,
        ["render"] = RenderBench.Run,
        ["phys"] = PhysicsBench.Run,
        ["ui"] = UiBench.Run,
        ["shell"] = ShellBench.Run,
        ["taxi"] = TaxiBench.Run,
        ["bike"] = DeliveryBench.Run,
        ["audio"] = AudioBench.Run,
        ["scenes"] = SceneBench.Run,
        ["reload"] = ReloadBench.Run,
        ["ads"] = AdsBench.Run,
        ["jeep"] = JeepBench.Run,
        ["bus"] = BusBench.Run,
        ["roads"] = RoadsBench.Run,
        ["traffic"] = TrafficBench.Run,
    };

    public static int Run(string[] args)
    {
        if (args.Length == 3 && args[0] == TrafficBench.ChildFlag) return TrafficBench.RunAlternating(args[1], args[2]);
        if (args.Length >= 2 && args[0] == SceneBench.ChildFlag) return SceneRun.RunOne(args[1], args.Skip(2).ToList());
        var chosen = args.ToList();
        // Parse removes options and their values from the list, so "--quality 3" leaves it empty
        // and the next line selects the full set.
        if (BenchOptions.Parse(chosen) == null) return 2;
        if (chosen.Count == 0) chosen = Groups.Keys.ToList();
        foreach (var name in chosen)
        {
            // Each name is looked up only when reached: "ads nope" runs ads before returning 2.
            if (!Groups.TryGetValue(name, out var run))
            {
                Console.Error.WriteLine($"unknown benchmark group '{name}' (groups: {string.Join(", ", Groups.Keys)})");
                return 2;
            }
            Console.WriteLine($"== {name}");
            run();
        }
        return 0;
    }
}
