/*
 * Carries a scene object to listeners; Joint2DBreakDetection raises it with its own.
 */
namespace Flopkin.Game.Scene.Units;

public sealed class GameObjectUnitEvent : Signal<SceneObject>;
