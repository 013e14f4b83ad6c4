namespace Flopkin.Platform.Rendering;

/// <summary>One renderer's inputs to the state shader, by the shader's own names. An unknown name is an error.</summary>
public sealed class ShaderProperties
{
    /// <summary>1 is ice and 3 is heat; any other value shows <see cref="MainStateColor"/>.</summary>
    public const string Type = "_TYPE";

    /// <summary>1 shows the state and 0 hides it.</summary>
    public const string ToggleFreezing = "_ToggleFreezing";

    /// <summary>The strength of the state, 0 to 1.</summary>
    public const string AlphaLevel = "_AlphaLevel";

    /// <summary>The share of the picture that has burnt away, 0 to 1.</summary>
    public const string DissolveAmount = "_DissolveAmount";

    public const string MainStateColor = "_MainStateColor";
    public const string IceColor = "_IceColor";
    public const string HotColor = "_HotColor";
    public const string DestroyedColor = "_DestroyedColor";

    private const int IceType = 1;
    private const int HotType = 3;

    private readonly Dictionary<string, float> numbers =
        new() { [Type] = 0, [ToggleFreezing] = 0, [AlphaLevel] = 0, [DissolveAmount] = 0 };

    private readonly Dictionary<string, Color> colors = new()
    {
        [MainStateColor] = Color.White,
        [IceColor] = Color.FromRgb(0x8FDCFF),
        [HotColor] = Color.FromRgb(0xFF5A1F),
        [DestroyedColor] = Color.FromRgb(0x3A3340),
    };

    private SpriteState? state;

    internal SpriteState State => state ??= ReadState();

    public float GetFloat(string name) => numbers[name];

    public int GetInt(string name) => (int)numbers[name];

    public Color GetColor(string name) => colors[name];

    public void SetFloat(string name, float value) => Set(numbers, name, value);

    public void SetInt(string name, int value) => Set(numbers, name, value);

    public void SetColor(string name, Color value) => Set(colors, name, value);

    private void Set<T>(Dictionary<string, T> table, string name, T value)
    {
        table[name] = table.ContainsKey(name) ? value : throw new ArgumentException($"The shader has no {name}.", nameof(name));
        state = null;
    }

    private SpriteState ReadState()
    {
        var type = GetInt(Type);
        var color = colors[type switch { IceType => IceColor, HotType => HotColor, _ => MainStateColor }];
        var strength = Maths.Clamp01(numbers[ToggleFreezing] * numbers[AlphaLevel]);
        return new SpriteState(color.WithAlpha(color.A * strength), type == IceType, Maths.Clamp01(numbers[DissolveAmount]));
    }
}
