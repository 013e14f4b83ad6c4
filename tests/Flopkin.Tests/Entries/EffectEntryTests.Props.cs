/*
 * Supplies the plays for syringes, traps and toys. Dropped places the entry above Spot, wraps it
 * with the game in a Prop and hands that to the play, which calls one of Prop's methods and judges
 * the result.
 */
using Flopkin.Content.Units;

namespace Flopkin.Tests.Entries;

// What is dropped into the map, to be met by a figure or watched: syringes, traps and toys.
public sealed partial class EffectEntryTests
{
    private const float Spot = 1;

    private static Use Dropped(string sound, Func<Prop, bool> play) =>
        new((test, codeName) => play(new Prop(test.game, test.game.Place(codeName, Spot, 4))), sound);

    /// <summary>
    /// Loss of health alone could come from the fall, so a damaged picture is asked for as well.
    /// </summary>
    private static bool IsCut(Unit unit) =>
        unit.currentHp < unit.MaxHp - 20 && unit.Object.GetAllInChildren<MeshCanBreak>().Exists(picture => picture.IsDamaged);

    private sealed class Prop(TestGame game, SceneObject thing)
    {
        public bool IsGone => !thing.Exists();

        /// <summary>Drags the syringe, needle first, into a figure that stands or lies to its right.</summary>
        public Unit Jab(Action<Unit>? prepare = null)
        {
            var unit = game.SpawnUnit(x: Spot + 4);
            game.RunSeconds(1);
            // Runs once the figure has landed, with 2 seconds left for its effect before the jab.
            prepare?.Invoke(unit);
            game.RunSeconds(2);
            game.Press(game.OnScreen(thing.Transform.Position));
            // Brought level with the figure first, then moved sideways, so that the needle leads.
            game.Glide(game.OnScreen(Spot, unit.PosMain.Y), 0.4f);
            game.Glide(game.OnScreen(unit.PosMain - new Vector2(0.5f, 0)), 0.6f);
            game.Release();
            game.RunSeconds(3.5f);
            return unit;
        }

        public Unit DropFigure()
        {
            game.RunSeconds(2);
            var unit = game.SpawnUnit(x: thing.Transform.Position.X, y: 4);
            game.RunSeconds(3);
            return unit;
        }

        public bool HangsUntilSwitchedOff(Unit unit)
        {
            var foot = FigureYard.LimbOf(unit, Limb.FootR).Transform;
            var hung = foot.Position.Y;
            thing.Require<ActivityItem>().ActiveItem(true, isOne: true);
            game.RunSeconds(2);
            // The foot must be held above 0.7 while the trap is on and drop below 0.45 after the
            // toggle, with the figure alive.
            return hung > 0.7f && foot.Position.Y < 0.45f && !unit.isDeath;
        }

        public bool Bounces()
        {
            game.RunSeconds(1.55f);
            return thing.Transform.Position.Y > 2;
        }

        public bool WandersAndDissolves()
        {
            // Out of the view, it would be seen neither to wander nor to fade.
            if (game.RunUntil(() => !Camera.Main.View.Contains(thing.Transform.Position), seconds: 11.5f))
                return false;

            // Read about 11.5 seconds in, when it must be half dissolved; 4 seconds later the
            // ghost is gone and could not be asked.
            var dissolved = thing.Require<ToyGhost>().spriteRenderer.Properties.GetFloat(ShaderProperties.DissolveAmount);
            var hasMoved = Vector2.Distance(thing.Transform.Position, new Vector2(Spot, 4)) > 0.5f;
            game.RunSeconds(4);
            return hasMoved && dissolved is > 0.4f and < 0.6f && !thing.Exists();
        }

        public bool PutsOutAFire()
        {
            var unit = game.SpawnUnit(x: Spot + 0.8f);
            unit.TriggerFire(FigureYard.LimbOf(unit, Limb.Chest), 0, 0.2f, 0.15f);
            game.RunSeconds(2.5f);
            // The fire must have reached all limbs first, or its absence a second later would not
            // show that the rain put it out.
            var burnsWhileDry = unit.bodyParts.All(limb => limb.IsCorrosive);
            game.RunSeconds(1);
            return burnsWhileDry && !unit.bodyParts.Exists(limb => limb.IsCorrosive);
        }
    }
}
