namespace Quarnhold.Game;

/// <summary>A hero's stars: one mark for each up to five, then a single mark for six and another for seven.</summary>
public class Stars : Row
{
    private const int MostPlain = 5;

    private readonly Image[] marks;

    public Stars(float size = 32)
        : base(-size / 8)
    {
        marks = [.. Enumerable.Range(0, MostPlain).Select(_ => Theme.Icon(Icons.Star, size).Hidden())];
        this.With(marks).Sized(null, size);
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            bool plain = value <= MostPlain;
            foreach (var (index, mark) in marks.Index())
                mark.SetActive(index < (plain ? value : 1));
            marks[0].Sprite =
                plain ? Icons.Star
                : value == MostPlain + 1 ? Icons.SixStars
                : Icons.SevenStars;
            marks[0].Zoom = plain ? 1 : 1.4f;
        }
    }
}
