/*
 * Polls one limb for its state and passes it on to the material controllers of its skin and
 * clothes. Update has to run before State is read, as it does in FigureStates. Both are recoated
 * only when the state changes, but the mask and burn of worn clothes are set on each pass.
 */
namespace Flopkin.Content.Units;

/// <summary>Keeps the look of a limb and its clothes in step with fire, acid, frost and wounds.</summary>
/// <param name="isSnug">Its clothes lie within its outline, so its holes can go through them.</param>
public sealed class LimbLook(BodyParts limb, MaterialPropertyController skin, MaterialPropertyController? clothes, bool isSnug)
{
    private const float Frost = 0.45f, Glow = 0.4f;
    private const float SecondsToBurnClothes = 7;

    private readonly Unit unit = limb.mainBody;
    private readonly SpriteRenderer? worn = clothes?.spriteRenderer;
    private float burnt;

    public LimbState State { get; private set; }

    /// <summary>
    /// Fire and acid both show as IsCorrosive, so the colour tells them apart. It is tested first,
    /// so a limb that is corrosive and frozen at once does not count as frozen.
    /// </summary>
    public static LimbState StateOf(BodyParts limb) => limb switch
    {
        { IsCorrosive: true } => limb.CurrentChange == limb.mainBody.AcidColor ? LimbState.Corroding : LimbState.Burning,
        { IsFreeze: true } => LimbState.Frozen,
        _ => LimbState.Plain,
    };

    public void Update()
    {
        if ((!unit.WasEverAfflicted && worn?.Sprite is null) || !limb.Exists())
            return;

        if (StateOf(limb) is var state && state != State)
        {
            State = state;
            Coat(skin);
            Coat(clothes);
        }

        if (clothes is null || worn?.Sprite is null)
            return;

        if (isSnug)
            worn.MaskInteraction = limb.meshBreak.IsDamaged ? MaskInteraction.VisibleInside : MaskInteraction.None;
        // After 3.5 seconds of fire or acid, burnt is 0.5. Once that stops, an undamaged limb gets
        // whole clothes again, while a damaged one keeps the burn it had.
        if (limb.IsCorrosive)
            burnt += Time.Delta / SecondsToBurnClothes;
        else if (!limb.meshBreak.IsDamaged)
            burnt = 0;
        clothes.SetFire(true, burnt);
    }

    private void Coat(MaterialPropertyController? picture)
    {
        if (State == LimbState.Frozen)
            picture?.SetFreezing(true, Frost);
        else
            picture?.SetHotMesh(State == LimbState.Burning, Glow);
    }
}
