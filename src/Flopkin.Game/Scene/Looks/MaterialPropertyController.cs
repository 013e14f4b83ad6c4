/*
 * Writes shader properties for one sprite. The freezing, hot and mesh looks share one toggle and
 * one weight through Show, so the last call decides both, while the burn amount stands apart.
 * Colours come from ColorOf, set at once or blended in.
 */
namespace Flopkin.Game.Scene.Looks;

/// <summary>Makes one sprite look frozen, hot or burnt away. Each operation leaves alone what the others have set.</summary>
public sealed class MaterialPropertyController : Component
{
    private const int IceType = 1, HotType = 3;
    private const float BlendSeconds = 6.5f;

    public SpriteRenderer spriteRenderer { get => field ??= Require<SpriteRenderer>(); init; }

    private ShaderProperties mPB => spriteRenderer.Properties;

    public void SetFreezing(bool ict, float Weight)
    {
        mPB.SetInt(ShaderProperties.Type, IceType);
        Show(ict, Weight);
    }

    public void SetHotMesh(bool ict, float Weight)
    {
        mPB.SetInt(ShaderProperties.Type, HotType);
        Show(ict, Weight);
    }

    /// <summary>Burns that share of the picture away.</summary>
    public void SetFire(bool ict, float Weight) => mPB.SetFloat(ShaderProperties.DissolveAmount, ict ? Weight : 0);

    /// <summary>
    /// The type is not written here, so the ice or hot type that was set last stays in force.
    /// </summary>
    public void SetMesh(bool ict, TypeMeshFX type, float Weight)
    {
        SetMainColor(ColorOf(type));
        Show(ict, Weight);
    }

    /// <summary>
    /// Both ends of the blend are read once, at the call; the toggle and the weight stay as they
    /// are.
    /// </summary>
    public void TweenMainColor(TypeMeshFX type) =>
        Tween.Value(Object, mPB.GetColor(ShaderProperties.MainStateColor), ColorOf(type), BlendSeconds, SetMainColor);

    private void SetMainColor(Color color) => mPB.SetColor(ShaderProperties.MainStateColor, color);

    /// <summary>
    /// The weight is stored even when the look is switched off.
    /// </summary>
    private void Show(bool isOn, float weight)
    {
        mPB.SetFloat(ShaderProperties.ToggleFreezing, isOn ? 1 : 0);
        mPB.SetFloat(ShaderProperties.AlphaLevel, weight);
    }

    private Color ColorOf(TypeMeshFX type) => type switch
    {
        TypeMeshFX.Ice => mPB.GetColor(ShaderProperties.IceColor),
        TypeMeshFX.Fire => mPB.GetColor(ShaderProperties.HotColor),
        TypeMeshFX.Destroyed => mPB.GetColor(ShaderProperties.DestroyedColor),
        _ => Color.White,
    };
}
