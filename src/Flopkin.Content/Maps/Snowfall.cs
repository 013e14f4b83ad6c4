/*
 * Puts the flakes, a looped wind and the ClimateController that is handed the flakes on one child
 * of a look, so that they come and go with it.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Maps;

/// <summary>The weather of the winter background.</summary>
internal static class Snowfall
{
    private const float Width = 84, Height = 24;
    private const float Seconds = 17;

    private static readonly SoundClip Wind = new("WinterWind", Noise(6).BandPass(420, resonance: 3).Tremolo(0.34f, 0.6f).Looped(0.5f));

    public static void AddTo(SceneObject look)
    {
        var sky = look.AddChild("Snow", new Vector2(0, Height));
        // The head start is as long as a flake's life, so that the snow does not have to begin
        // from an empty sky.
        var flakes = sky.Stream("snowflake", 55, Color.White, Color.White, Fx.Frost).Sized(0.18f, 0.4f)
            .Towards(-96, 24).Flying(1.6f, 2.4f).Living(Seconds, Seconds).Spinning(70);
        (flakes.HeadStart, flakes.SortingLayer, flakes.SortingOrder) = (Seconds, SortingLayer.Characters, short.MaxValue);
        sky.Add(new SoundSource { Clip = Wind, Volume = Levels.Ambience });
        sky.Add(new ClimateController { weatherParticles = flakes, shapeScaleX = Width, collidesWith = LayerMask.Of(Layers.Ground) });
    }
}
