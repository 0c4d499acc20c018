using App;
using Game.Scenes;
using PurchaseLoop;

// The real start-up, store, log and signal handling, with the purchase loop as one more scene.
var registry = GameScenes.CreateRegistry();
registry.Register(PurchaseLoopScene.Name, PurchaseLoopScene.Build);
return GameProgram.Run(args, registry);
