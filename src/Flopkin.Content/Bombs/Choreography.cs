namespace Flopkin.Content.Bombs;

/// <summary>Poses a show as a function of the seconds since it appeared.</summary>
internal sealed class Choreography(Action<float> pose) : Component
{
    private float age;

    /// <summary>A size that springs from 0 to 1 over the first seconds, and is snatched back to 0 just before the end.</summary>
    public static float Presence(float age, float entrance, float end, float exit = 0.35f)
    {
        var coming = Ease.OutBack.At(Maths.InverseLerp(0, entrance, age));
        var going = Ease.OutBack.At(Maths.InverseLerp(end, end - exit, age));
        return MathF.Max(coming * going, 0.01f);
    }

    /// <summary>Swings between -1 and 1, so many times a second.</summary>
    public static float Swing(float age, float rate) => MathF.Sin(MathF.Tau * rate * age);

    protected override void OnEnable() => pose(age = 0);

    protected override void OnFrame() => pose(age += Time.Delta);
}
