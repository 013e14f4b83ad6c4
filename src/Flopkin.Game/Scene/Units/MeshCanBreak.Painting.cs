using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Game.Scene.Units;

// The pixel work.
public sealed partial class MeshCanBreak
{
    /// <summary>Gives the limb a picture of its own. False when there is nothing left to damage.</summary>
    [MemberNotNullWhen(true, nameof(map))]
    private bool TryBeginDamage()
    {
        if (IsAllPixelClear())
            return false;

        if (map is null)
        {
            cloneTexture = baseTexture.Clone();
            map = new PixelMap(cloneTexture.Pixels);
            Show();
        }

        return true;
    }

    private void FillSquare((int X, int Y) centre, int halfSize, Pixel color)
    {
        var pixels = Shown.Edit();
        for (var y = Math.Max(centre.Y - halfSize, 0); y < Math.Min(centre.Y + halfSize, HeightPixel); y++)
        {
            for (var x = Math.Max(centre.X - halfSize, 0); x < Math.Min(centre.X + halfSize, WidthPixel); x++)
            {
                var index = x + y * WidthPixel;
                if (pixels[index] == color)
                    continue;

                pixels[index] = color;
                map?.Set(index, color);
            }
        }

        Shown.Apply();
    }

    // The quarters overlap along the axes, which turns those to the darker colour: a wound has a cross in it.
    private void PaintWound((int X, int Y) centre, int radius)
    {
        for (var i = 0; i <= radius; i++)
        {
            var reach = Maths.RoundToInt(MathF.Sqrt(radius * radius - i * i));
            for (var j = 0; j <= reach; j++)
            {
                Wound(centre.X + i, centre.Y + j);
                Wound(centre.X - i, centre.Y + j);
                Wound(centre.X + i, centre.Y - j);
                Wound(centre.X - i, centre.Y - j);
            }
        }

        Shown.Apply();
    }

    private void Wound(int x, int y)
    {
        if (Shown.GetPixel(x, y) is { A: > 0 } color)
            Shown.SetPixel(x, y, GetColorMeterial(color));
    }
}
