namespace Quarnhold.Content;

/// <summary>The view points of the castle and its battles, which draw back as the castle grows.</summary>
internal static class CastleCameras
{
    public const int Levels = 7;

    public static CastleViews Place(Node parent, int level)
    {
        float grown = level / (Levels - 1f);

        // The castle gains most of its size late, so the camera stays close for longer.
        float drawnBack = MathF.Pow(grown, 1.4f);

        // The swing is in degrees from due south toward the field, which turns the wall's face to the camera.
        Node View(string name, (Vector3, Vector3) focus, (float, float) distance, float swing, float pitch)
        {
            var view = parent.AddChild($"{name}{level}");
            view.Rotation = Rotations.FromAngles(pitch, -90 - swing, 0);
            view.Position =
                Maths.Lerp(focus.Item1, focus.Item2, grown)
                - view.Forward * Maths.Lerp(distance.Item1, distance.Item2, drawnBack);
            return view;
        }

        return new CastleViews(
            View(
                "CastleZoomPos",
                (new(0, 4.5f, 7), new(7, 7, 9)),
                (55, 82),
                swing: 33,
                pitch: Maths.Lerp(19, 25, grown)
            ),
            [
                View(
                    "FightZoomPos",
                    (new(3, 3, 22), new(2, 4.5f, 19)),
                    (68, 87),
                    swing: 22,
                    pitch: Maths.Lerp(27, 30, grown)
                ),
                View("FightZoomPosFlat", (new(0, 3, 26), new(0, 3, 22)), (100, 100), swing: 12, pitch: 35),
                View("FightZoomPosSecond", (new(0, 0, 24), new(0, 2, 20)), (76, 92), swing: 8, pitch: 48),
            ]
        );
    }
}
