/*
 * Hands the command-line arguments and the scene registry to the game and returns its result as
 * the process exit code.
 */
using App;
using Game.Scenes;

return GameProgram.Run(args, GameScenes.CreateRegistry());
