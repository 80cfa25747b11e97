namespace Quarnhold.Content;

/// <summary>
/// The deck's slots in the world: a ring to tap and a view point for each, and the arrow over a slot that has opened.
/// </summary>
public static class SlotMarkers
{
    private const float RingRadius = 1.8f;
    private const float TapHeight = 5;

    /// <summary>From the field side and above, so that a hero shows its face over the heads of the troops.</summary>
    private static readonly Vector3 ViewDirection = Vector3.Normalize(new(0.62f, 0.5f, 0.75f));

    private static readonly Mesh RingMesh = Ring(Gold, RingRadius, 0.14f, sides: 16).Up(0.1f).ToMesh();
    private static readonly Mesh ArrowMesh = Lathe(
            SunGlow,
            4,
            (0, 0),
            (1.25f, 1.5f),
            (0.5f, 1.5f),
            (0.5f, 2.8f),
            (0, 2.8f)
        )
        .ToMesh();

    /// <summary>The arrow over a slot that has just opened.</summary>
    public static readonly Template Pointer = new("HeroArrangePointer", node => node.Add(new BobbingArrow()));

    public static SlotSite[] Build(PositionData places, Node markers) =>
        [
            .. Enumerable
                .Range(0, Slots.Count)
                .Select(slot => new SlotSite([
                    .. Enumerable
                        .Range(0, Slots.IsInField(slot) ? places.Formations.Count : 1)
                        .Select(formation => Stand(markers, slot, formation, places.OfSlot(slot, formation))),
                ])),
        ];

    private static SlotStand Stand(Node markers, int slot, int formation, Vector3 place)
    {
        bool isHero = slot < Slots.Heroes;
        float scale = isHero ? 1 : 1.35f;
        var marker = markers.AddChild(
            new Node($"Slot{slot}Formation{formation}")
            {
                LocalPosition = place,
                LocalScale = new Vector3(scale),
                Active = false,
            }
        );
        marker.With(
            new MeshVisual(RingMesh) { Surface = Surface.Plain with { CastsShadow = false } },
            new CapsuleCollider
            {
                Radius = RingRadius,
                Height = TapHeight,
                Centre = new(0, TapHeight / 2 - 0.5f, 0),
            }
        );

        // The panels leave a gap a little left of and above the middle of the screen.
        var viewPoint = markers.AddChild(
            $"{marker.Name}View",
            place + (ViewDirection * 24 + new Vector3(0, 1.4f, 0)) * scale
        );
        viewPoint.Rotation = Rotations.Facing(-ViewDirection);
        viewPoint.Position += viewPoint.Right * 1.2f * scale;
        return new SlotStand(marker.Add<Selectable>(), viewPoint);
    }

    private sealed class BobbingArrow : Visual
    {
        public override void Draw(DrawList list)
        {
            var motion =
                Matrix4x4.CreateRotationY(Time.UnscaledNow * 1.5f)
                * Matrix4x4.CreateTranslation(0, 0.9f * MathF.Abs(MathF.Sin(Time.UnscaledNow * 3.5f)), 0);
            list.Add(ArrowMesh, motion * Node.DrawMatrix, Surface.Plain with { Outline = Theme.Ink });
        }
    }
}
