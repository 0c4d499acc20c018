using Game.Jeep;
using Game.Scenes;
using Game.Tests.Shell;
using Game.Wayfinding;
using static Game.Tests.Novice.NovicePlayer;

namespace Game.Tests.Novice;

/// <summary>
/// A jeep level driven by a new player along the dirt way the minimap draws, through each checkpoint, photo point
/// or to the ranger post at speed, slowing only to pick up a crate.
/// </summary>
internal static class JeepNovice
{
    public static NoviceRun Play(int level, int jitter)
    {
        var host = ShellFixture.Game(GameScenes.JeepLevel, () =>
        {
            PlayerPositionManager.currentLevel = level;
            Rng.Seed(100 + 10 * level + jitter);
        });
        host.Step();
        var jeep = GameObject.Find(JeepLevelScene.JeepName)!.transform;
        NoviceStart.Jitter(jeep, jitter);
        var way = ShellFixture.Find<Wayfinder>();
        var manager = ShellFixture.Find<JEEPGameManager>();
        var player = new NovicePlayer(host);
        bool crates = JeepLevels.KindOf(level) == JeepLevels.Kind.Objects;
        // Foot down, as a player racing the clock, the police or a rival does; the jeep holds itself to trail pace.
        var driver = new NoviceDriver(player) { cruise = 30f, cornering = 9f, slowing = 3f };
        // The rival jeep is in sight on the screen: the player steers round it rather than into it.
        var rival = GameObject.Find("Racer")?.transform;
        bool Over() => manager.levelCompleteMenu!.activeSelf || manager.levelFailedMenu!.activeSelf;
        // W starts the level; a race then counts "3, 2, 1": the player waits for the "GO!".
        var countIn = EngineObject.FindObjectOfType<StartCountIn>();
        Seen Look() => NoviceDriver.Look(jeep, way, waiting: Over() || countIn is { isActiveAndEnabled: true, counting: true });
        while (!Over() && player.Clock < 4 * 60)
        {
            player.Step(Look);
            var s = player.Late;
            if (s.Waiting || s.Target is not { } target)
            {
                driver.Still(s);
                continue;
            }
            float d = Flat(target - s.Position).Length();
            var aim = d < 25f ? target : s.Aim;
            if (rival != null) aim = PastTheRival(s, aim, rival.position);
            // A crate is picked up within a few metres: the player slows to it; the rest are driven through.
            driver.Drive(s, aim, s.ToCorner, crates ? d + 2f : 999f);
        }
        var why = ShellFixture.Find<JeepLevelResult>().failedText?.text ?? "";
        return new NoviceRun(manager.levelCompleteMenu!.activeSelf, player.Clock, player.Resets, manager.levelFailedMenu!.activeSelf ? "lost: " + why : "") { Hidden = player.Hidden };
    }

    /// <summary>The rival close ahead: aim past its side, the side of the way it is not on.</summary>
    private static Vector3 PastTheRival(Seen s, Vector3 aim, Vector3 rival)
    {
        var to = Flat(rival - s.Position);
        if (to.Length() > 12f || Vector3.Dot(Vector3.Normalize(to), s.Forward) < 0.8f) return aim;
        var side = new Vector3(s.Forward.Z, 0f, -s.Forward.X);
        float sideOfRival = Vector3.Dot(to, side);
        return rival - side * (MathF.Sign(sideOfRival == 0f ? 1f : sideOfRival) * 4f) + s.Forward * 6f;
    }
}
