/*
 * Refreshes the limbs late in each frame, gathers their states into three flags for the whole
 * figure, and plays a sound when a flag goes from false to true. LimbLook decides each limb's
 * state; this component only reads it.
 */
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Units;

/// <summary>Shows the state of each limb, and sounds once as fire, acid or frost takes hold of the figure.</summary>
public sealed class FigureStates : Component
{
    private static readonly Sound Ignite = new("FigureIgnite", Levels.Effect,
        Noise(0.6f).LowPass(300, 1800).Fade(0.08f).Decay(2) + Crackle(1.4f, 35).BandPass(2200).Fade(0.1f, 0.8f) * 0.6f);

    private static readonly Sound Fizz =
        new("FigureFizz", Levels.Hum, Noise(1.3f).BandPass(3200, 1500).LowPass(4500).Tremolo(19, 0.5f).Fade(0.1f, 0.9f));

    private static readonly Sound Freeze = new("FigureFreeze", Levels.Effect,
        Crackle(0.4f, 120).HighPass(3000).Decay(2) + Notes(0.05f, Wave.Sine, 2637, 2093, 3136) * 0.5f);

    public required Unit Unit;
    public required LimbLook[] Limbs;

    /// <summary>
    /// The flags of the last pass. A second limb that catches fire while the first still burns is
    /// silent; Ignite plays again only after a pass in which no limb was burning.
    /// </summary>
    private (bool Burning, bool Corroding, bool Frozen) was;

    protected override void OnLateFrame()
    {
        // Clothes need refreshing even on a figure that nothing has afflicted, as wounds change
        // their mask.
        if (!Unit.WasEverAfflicted && !Unit.WasEverDressed)
            return;

        var (burning, corroding, frozen) = (false, false, false);
        foreach (var limb in Limbs)
        {
            limb.Update();
            burning |= limb.State == LimbState.Burning;
            corroding |= limb.State == LimbState.Corroding;
            frozen |= limb.State == LimbState.Frozen;
        }

        if (burning && !was.Burning)
            Ignite.Play();
        if (corroding && !was.Corroding)
            Fizz.Play();
        if (frozen && !was.Frozen)
            Freeze.Play();
        was = (burning, corroding, frozen);
    }
}
