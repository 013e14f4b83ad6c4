/*
 * Draws the live particles and tells the painter's culling what area they cover. Positions, ages
 * and sizes come from the list that the motion code advances, and nothing here changes it.
 * BoundsAt runs first, and its null for an empty list keeps Draw from being called, which reads
 * the first particle unchecked. Draw then turns each particle into a rotation, scale and offset,
 * for the sprite mesh or for the painter's own batch.
 */
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

// All of an emitter's particles go to the canvas as one batch.
public sealed partial class ParticleEmitter
{
    private static readonly Sprite Disc = Sprite.FromSvg("disc", static () => new MemoryStream(
        """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><circle cx="32" cy="32" r="30" fill="#fff"/></svg>"""u8
            .ToArray()));

    internal override Rect? BoundsAt(in Pose pose)
    {
        if (particles.Count == 0)
            return null;

        var (min, max, size) = (particles[0].Position, particles[0].Position, 0f);
        foreach (ref var particle in Particles)
        {
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            size = MathF.Max(size, particle.Size);
        }

        var bounds = new Rect(min, max).Grown(size * SizeOverLife.Max());
        return IsLocal ? pose.ToWorld(bounds) : bounds;
    }

    internal override void Draw(Painter painter, in Pose pose)
    {
        var sprite = Sprite ?? Disc;
        var toWorld = IsLocal ? Painter.MatrixOf(pose) : Matrix3x2.Identity;
        var longSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        // One halving serves all particles, judged by the first one's size at its peak: size 0.2
        // with a top factor of 2, on a sprite 0.8 long, gives 0.5.
        var typicalScale = particles[0].Size * SizeOverLife.Max() / longSide;
        var typical = Matrix3x2.CreateScale(typicalScale) * toWorld;
        var level = painter.LevelOf(sprite, typical);
        var image = sprite.Texture.Picture.At(level);
        var source = sprite.SourceIn(image);
        var pivot = new Vector2(sprite.Pivot.X * source.Width, (1 - sprite.Pivot.Y) * source.Height);
        var texelsAcross = MathF.Max(source.Width, source.Height);

        // The places are laid out with y down, as the image is. Where the sprite batch takes them, they join the sprites.
        var flipped = Matrix3x2.CreateScale(1, -1) * toWorld;
        var margined = painter.MarginedForBatch(sprite, typical, level);
        foreach (ref var particle in Particles)
        {
            // A particle killed in place stays listed until the next move. Skipping it also avoids
            // dividing by a life of zero.
            if (!particle.IsAlive)
                continue;

            var age = particle.Age / particle.Life;
            var angle = particle.Rotation + (AlignsToVelocity ? Angles.FromDirection(particle.Velocity) : 0);
            // The angle is negated because y points down here.
            var axis = Angles.ToDirection(-angle) * (particle.Size * Sample(SizeOverLife, age, float.Lerp) / texelsAcross);
            var x = particle.Position.X - axis.X * pivot.X + axis.Y * pivot.Y;
            var y = -particle.Position.Y - axis.Y * pivot.X - axis.X * pivot.Y;
            var color = Color * particle.Color * Sample(ColorOverLife, age, Color.Lerp);
            var place = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, x, y);
            if (margined is null || !painter.TryAddToBatch(margined, place * flipped, color))
            {
                // After one refusal the rest go to the other batch, which is drawn later, so
                // particles keep their order.
                margined = null;
                painter.Batch.Add(new SKRotationScaleMatrix(axis.X, axis.Y, x, y), color);
            }
        }

        if (painter.Batch.IsEmpty)
            return;

        painter.UseSpace(flipped);
        painter.Batch.Flush(painter.Canvas, image, source, sprite.Texture.Filter, painter.Solid(Color.White));
    }

    private static T Sample<T>(T[] keys, float share, Func<T, T, float, T> blend)
    {
        // With keys 1, 0.5 and 0, a share of 0.75 gives place 1.5, so halfway from 0.5 to 0: 0.25.
        // A single key is returned as it is; an empty array throws.
        var place = share * (keys.Length - 1);
        var index = (int)place;
        return index >= keys.Length - 1 ? keys[^1] : blend(keys[index], keys[index + 1], place - index);
    }
}
