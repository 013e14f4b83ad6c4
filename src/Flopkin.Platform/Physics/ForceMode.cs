namespace Flopkin.Platform.Physics;

public enum ForceMode
{
    /// <summary>Acts for the length of the next step. All that is added before that step is summed.</summary>
    Force,

    /// <summary>A kick: the whole of it at once.</summary>
    Impulse,
}
