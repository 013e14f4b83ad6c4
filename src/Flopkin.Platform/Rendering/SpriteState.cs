/*
 * Wraps a picture's shader in the look of a sprite's state. Over picks between two routes: a coat
 * alone becomes a colour matrix in Coated, while ice or burning needs the runtime effect compiled
 * from Source. The matrix approximates the coat formula in Source, so a change to one must be
 * matched in the other. Callers can test IsPlain first and skip the wrapping altogether.
 */
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>The state shader: a coat of colour, whose alpha is its strength, with a glint if it is ice; and burning away.</summary>
internal readonly record struct SpriteState(Color Coat, bool IsIce, float Dissolve)
{
    /// <summary>
    /// Colours arrive multiplied by alpha, so they are divided by it first, with a floor that
    /// avoids dividing by zero. A negative dissolve skips the burning. Otherwise the noise, from 0
    /// to 1, is lowered by dissolve * 1.2 - 0.2: at 0 nothing falls below 0.2 and the picture is
    /// whole, at 1 nothing stays above 0 and it is gone. In between, pixels darken below 0.2, glow
    /// below 0.09 and fade out below 0.02.
    /// </summary>
    private const string Source = """
        uniform shader picture;
        uniform float4 coat;
        uniform float glint;
        uniform float dissolve;

        float hash(float2 cell) { return fract(sin(dot(cell, float2(12.9898, 78.233))) * 437.585); }

        float noise(float2 p) {
            float2 cell = floor(p);
            float2 t = smoothstep(0.0, 1.0, fract(p));
            return mix(mix(hash(cell), hash(cell + float2(1, 0)), t.x), mix(hash(cell + float2(0, 1)), hash(cell + 1.0), t.x), t.y);
        }

        half4 main(float2 p) {
            float4 pixel = picture.eval(p);
            float3 color = pixel.rgb / max(pixel.a, 0.001);

            // The coat follows the picture's light and dark, so outlines and faces stay readable.
            float light = dot(color, float3(0.3, 0.59, 0.11));
            float3 coated = coat.rgb * (0.3 + 0.9 * light) + 0.2 * light * light;
            coated += glint * 0.22 * light * smoothstep(0.6, 0.75, sin((p.x + p.y) * 13.0));
            color = mix(color, saturate(coated), coat.a);
            if (dissolve < 0.0)
                return half4(color, 1) * pixel.a;

            float left = 0.7 * noise(p * 7.0) + 0.3 * noise(p * 17.0) - (dissolve * 1.2 - 0.2);
            color = mix(float3(0.2, 0.1, 0.12), color, smoothstep(0.08, 0.2, left));
            color = mix(float3(1.0, 0.62, 0.12), color, smoothstep(0.04, 0.09, left));
            return half4(color, 1) * pixel.a * smoothstep(0.0, 0.02, left);
        }
        """;

    /// <summary>
    /// Compiled on first use and then shared. A compile error is thrown with its messages, and Lazy
    /// throws it again on later uses.
    /// </summary>
    private static readonly Lazy<SKRuntimeEffect> Effect =
        new(() => SKRuntimeEffect.CreateShader(Source, out var errors) ?? throw new InvalidOperationException(errors));

    /// <summary>
    /// IsIce does not count by itself, so ice with a clear coat is still plain.
    /// </summary>
    public bool IsPlain => Coat.A <= 0 && Dissolve <= 0;

    /// <summary>The picture is given in units, which keeps the patterns the same size on every sprite.</summary>
    public SKShader Over(SKShader picture)
    {
        if (!IsIce && Dissolve <= 0)
            return Coated(picture);

        // The names must match the uniforms declared in Source.
        using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
        {
            ["coat"] = new SKColorF(Coat.R, Coat.G, Coat.B, Coat.A),
            ["glint"] = IsIce ? 1f : 0f,
            ["dissolve"] = Dissolve > 0 ? Dissolve : -1f,
        };
        using var children = new SKRuntimeEffectChildren(Effect.Value) { ["picture"] = picture };
        return Effect.Value.ToShader(uniforms, children);
    }

    // A plain coat is near enough a colour matrix, which a crowd on fire can afford without a graphics card.
    private SKShader Coated(SKShader picture)
    {
        ReadOnlySpan<float> coat = [Coat.R, Coat.G, Coat.B], light = [0.3f, 0.59f, 0.11f];
        // Four rows for red, green, blue and alpha, each with four factors and an offset. Entries
        // not set below must be zero.
        Span<float> matrix = stackalloc float[20];
        for (var row = 0; row < 3; row++)
        {
            // A matrix cannot square the light, so 0.15 * light stands in for 0.2 * light * light.
            // White under a coat with no red at strength 0.5 gets a red of 0.5 + 0.5 * 0.15 =
            // 0.575, where Source gives 0.6.
            for (var column = 0; column < 3; column++)
                matrix[5 * row + column] = float.Lerp(row == column ? 1 : 0, (0.9f * coat[row] + 0.15f) * light[column], Coat.A);
            // The part of the coat that does not depend on light, so even black takes on some
            // colour.
            matrix[5 * row + 4] = 0.3f * coat[row] * Coat.A;
        }

        // Passes alpha through unchanged.
        matrix[18] = 1;
        using var filter = SKColorFilter.CreateColorMatrix(matrix);
        return picture.WithColorFilter(filter);
    }
}
