using App;
using Game.Scenes;
using GameHarness;

// The real start-up, store, log and signal handling, with the test scenes added after the game's own.
var registry = GameScenes.CreateRegistry();
registry.Register(PurchaseLoopScene.Name, PurchaseLoopScene.Build);
registry.Register(ReloadLoop.Name, ReloadLoop.Build);
return GameProgram.Run(args, registry);
