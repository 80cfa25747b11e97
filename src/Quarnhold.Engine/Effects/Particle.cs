/*
 * Works out where one particle is and how it looks from its emitter, seed and age alone, then adds
 * it to a draw list. Particles builds one for each candidate in a frame and calls Draw, which
 * drops those outside their lifetime, gets position and velocity from Flight, and hands embers and
 * puffs to DrawSolid and the other looks to DrawSoft. Nothing is kept between frames: Share hashes
 * the seed with a Trait, so a particle must get the same seed at each age or it would jump about.
 */
namespace Quarnhold.Engine;

/// <summary>One particle at one moment of its life.</summary>
internal readonly struct Particle(Emitter emitter, int seed, float age)
{
    private const float SparkSeconds = 0.045f;
    private const float TumbleRadiansPerSecond = 3;

    private static readonly Mesh Ball = MakeBall();

    /// <summary>The independent random numbers that a particle has.</summary>
    private enum Trait
    {
        /// <summary>
        /// The member's number goes into the hash, so reordering these changes how effects look.
        /// </summary>
        Life,
        Size,
        Speed,
        Bearing,
        Distance,
        Stray,
        Roll,
    }

    public void Draw(DrawList list, in Matrix4x4 place)
    {
        // Particles offers candidates up to the longest life in the range; those that drew a
        // shorter one are dropped here.
        float lived = age / emitter.Life.At(Share(Trait.Life));
        if (lived is < 0 or >= 1)
            return;

        var (position, velocity) = Flight(place);
        // Growth is quick at first: halfway through life this is 0.75, so a Growth of 3 already
        // gives 2.5 times the birth size.
        float eased = lived * (2 - lived);
        float scale = Vector3.TransformNormal(Vector3.UnitX, place).Length();
        float size = emitter.Size.At(Share(Trait.Size)) * Maths.Lerp(1, emitter.Growth, eased) * scale;
        var colour = Colour.Lerp(emitter.Colour, emitter.EndColour ?? emitter.Colour, lived);

        // A stream eases its particles in so that it does not flicker; a burst is there at once.
        float presence = MathF.Min(emitter.Rate > 0 ? Maths.Clamp01(lived * 8) : 1, Maths.Clamp01((1 - lived) * 2.5f));
        // Solid particles shrink where soft ones fade. At 0.9 of its life presence is 0.25, which
        // means half the size or a quarter of the alpha.
        if (emitter.Look is ParticleLook.Ember or ParticleLook.Puff)
            DrawSolid(list, position, size * MathF.Sqrt(presence), colour);
        else
            DrawSoft(list, position, velocity, size / 2, colour.WithAlpha(colour.A * presence));
    }

    private (Vector3 Position, Vector3 Velocity) Flight(in Matrix4x4 place)
    {
        var (sin, cos) = MathF.SinCos(Share(Trait.Bearing) * MathF.Tau);
        var outward = new Vector3(sin, 0, cos);
        // The square root spreads births evenly over the circle's area; without it they would
        // crowd the centre.
        var start = outward * emitter.Radius * (emitter.OnRim ? 1 : MathF.Sqrt(Share(Trait.Distance)));
        var launch = Heading() * emitter.Speed.At(Share(Trait.Speed)) + outward * emitter.Outward;

        float kept = MathF.Exp(-emitter.Drag * age);
        // This is the speed's decay summed over time, so the path levels off at launch / Drag.
        // Without drag it would divide 0 by 0, hence the plain age.
        var position = start + launch * (emitter.Drag > 0 ? (1 - kept) / emitter.Drag : age);
        var swirl = Rotations.Yaw(emitter.Swirl * age);
        // Added after the node's matrix, so gravity pulls down the world's y axis however the node
        // is turned or scaled.
        var fall = -Vector3.UnitY * emitter.Gravity * age;
        return (
            Vector3.Transform(emitter.Offset + Vector3.Transform(position, swirl), place) + fall * age / 2,
            Vector3.TransformNormal(Vector3.Transform(launch * kept, swirl), place) + fall
        );
    }

    private Vector3 Heading()
    {
        // Taking the cosine evenly, not the angle, covers the cone's cap evenly. A Spread of 180
        // gives 1 to -1, the whole sphere.
        float forward = Maths.Lerp(1, MathF.Cos(emitter.Spread * Maths.DegToRad), Share(Trait.Stray));
        var (sin, cos) = MathF.SinCos(Share(Trait.Roll) * MathF.Tau);
        // Rounding could take the difference just below 0, and its root would be NaN.
        var aside = new Vector2(sin, cos) * MathF.Sqrt(MathF.Max(1 - forward * forward, 0));
        return Vector3.Transform(new Vector3(aside, forward), Rotations.Facing(emitter.Direction));
    }

    private void DrawSolid(DrawList list, Vector3 position, float size, Colour colour)
    {
        float turn = Share(Trait.Roll) * MathF.Tau + age * TumbleRadiansPerSecond;
        var rotation = Quaternion.CreateFromYawPitchRoll(turn, turn * 0.7f, 0);
        // The node's own rotation is left out, and size is a diameter because the ball's is 1.
        var matrix = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateScale(size);
        matrix.Translation = position;
        var blend = colour.A < 1 ? Blend.Translucent : Blend.Opaque;
        float glow = emitter.Look == ParticleLook.Ember ? 0.8f : 0.2f;
        list.Add(emitter.Mesh ?? Ball, matrix, new Surface(colour, blend, Glow: glow, CastsShadow: false));
    }

    private void DrawSoft(DrawList list, Vector3 position, Vector3 velocity, float radius, Colour colour)
    {
        var (right, up, forward) = list.View;
        switch (emitter.Look)
        {
            case ParticleLook.Glow or ParticleLook.Mist:
                list.AddHalo(
                    position,
                    radius,
                    colour,
                    emitter.Look == ParticleLook.Glow ? Blend.Additive : Blend.Translucent
                );
                break;
            case ParticleLook.Spark:
                // Half the streak's length: at speed 20 and radius 0.1 it is 0.9 + 0.1 = 1.
                var along = velocity * SparkSeconds + velocity.Normalized() * radius;
                list.AddOval(
                    position,
                    Vector3.Cross(along, forward).Normalized() * radius,
                    along,
                    colour,
                    Blend.Additive
                );
                break;
            case ParticleLook.Star:
                list.AddOval(position, right * radius, up * radius / 4, colour, Blend.Additive);
                list.AddOval(position, right * radius / 4, up * radius, colour, Blend.Additive);
                break;
            case ParticleLook.Ring:
                list.AddRing(position, radius, 0.3f + radius * 0.12f, colour);
                break;
            case ParticleLook.Disc:
                list.AddOval(position, Vector3.UnitX * radius, Vector3.UnitZ * radius, colour, Blend.Additive);
                break;
        }
    }

    private float Share(Trait trait)
    {
        // The unsigned products are meant to wrap. Keeping the top 24 bits lets a float hold the
        // number exactly, so the share stays below 1.
        uint hash = (uint)seed * 2654435761 + (uint)trait * 2246822519;
        hash = (hash ^ hash >> 16) * 2146121005;
        hash = (hash ^ hash >> 15) * 2221713035;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>An icosahedron of diameter 1.</summary>
    private static Mesh MakeBall()
    {
        // Corners alternate above and below the middle, 0.5 from the centre; steps 10 and 11 come
        // round to 0 and 1.
        static Vector3 Corner(int step) =>
            Vector3.Transform(new Vector3(0, step % 2 == 0 ? 0.224f : -0.224f, 0.447f), Rotations.Yaw(36 * step));
        // Swaps two corners where needed so that the face's normal points away from the centre.
        static Triangle Face(Vector3 a, Vector3 b, Vector3 c) =>
            Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0 ? new(a, b, c, Colour.White) : new(a, c, b, Colour.White);

        // Each step gives one side face and one that meets the top or bottom point, 20 in all.
        return new Mesh(
            Enumerable
                .Range(0, 10)
                .SelectMany(step =>
                    new[]
                    {
                        Face(Corner(step), Corner(step + 1), Corner(step + 2)),
                        Face(Corner(step), Corner(step + 2), Vector3.UnitY * (step % 2 == 0 ? 0.5f : -0.5f)),
                    }
                )
        );
    }
}
