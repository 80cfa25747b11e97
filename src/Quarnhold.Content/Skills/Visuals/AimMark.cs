/*
 * Draws the aiming indicator on the ground around its node, reading the size and shape afresh on
 * each draw from the SkillIndicatorBase it requires there. Its lifetime of float.MaxValue keeps
 * the base class's strength at 1, so Draw ignores it.
 */
namespace Quarnhold.Content;

/// <summary>The aiming indicator's picture: the area's outline, a pulse that runs out to it, and cross hairs.</summary>
public sealed class AimMark() : Flourish(float.MaxValue)
{
    private const float PulseSeconds = 0.9f;

    private static readonly Element Light = new(nameof(AimMark), Colour.White, Colour.Hex(0x3FE0FF));

    private SkillIndicatorBase Indicator => field ??= Node.Require<SkillIndicatorBase>();

    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        float radius = Indicator.Radius;
        // The fraction of the current pulse: at an age of 1.35 seconds it is 0.5, so the pulse
        // stands at half the radius and at half its opacity.
        float pulse = Age / PulseSeconds % 1;
        list.AddOval(
            foot,
            Vector3.UnitX * radius * 1.3f,
            Vector3.UnitZ * radius * 1.3f,
            Light.Rim.WithAlpha(0.55f),
            Blend.Additive
        );
        Outline(radius, 0.6f, 1);
        Outline(radius * pulse, 0.2f, 1 - pulse);
        for (int hair = 0; hair < 4; hair++)
            Stroke(
                list,
                [foot + Bearing(hair * 90) * radius * 0.7f, foot + Bearing(hair * 90) * (radius + 1.2f)],
                (0.1f, 0.55f),
                Light,
                1
            );
        list.AddHalo(foot, 0.7f, Light.Core, Blend.Translucent);

        void Outline(float reach, float width, float alpha)
        {
            if (Indicator.IsBox)
                for (int side = 0; side < 4; side++)
                    Stroke(list, [Corner(side), Corner(side + 1)], (width, width), Light, alpha);
            else
            {
                list.AddRing(foot, reach, width * 3, Light.Rim.WithAlpha(alpha), Blend.Translucent);
                list.AddRing(foot, reach, width, Light.Core.WithAlpha(alpha), Blend.Translucent);
            }

            // The root of two turns a half side into the distance to a corner: a reach of 5 puts
            // corners 7.07 away and sides 5 away. Corner(4) lands on Corner(0), which closes the
            // box.
            Vector3 Corner(int index) => foot + Bearing(45 + index * 90) * reach * MathF.Sqrt(2);
        }
    }
}
