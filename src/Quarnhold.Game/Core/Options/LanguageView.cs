namespace Quarnhold.Game;

/// <summary>The eight languages, each under its own name so that a player lost in another can find theirs.</summary>
public sealed class LanguageView : Dialog
{
    private static readonly string[] Names =
    [
        "English",
        "한국어",
        "Español",
        "Italiano",
        "日本語",
        "简体中文",
        "Deutsch",
        "繁體中文",
    ];
    private static readonly int[] ShownOrder = [1, 0, 2, 3, 4, 5, 6, 7];

    public LanguageView()
        : base(1040)
    {
        Title.Bind(() => Lang.Get.LanguageLabel);
        Close.OnClick(Hide);
        Choices = [.. Names.Select((name, language) => new OptionTile(Icons.Flags[language], () => name))];
        Body = new Grid(4, new Vector2(220, 190), 24, ShownOrder.Select(language => Choices[language]));
    }

    /// <summary>By the language's number.</summary>
    public IReadOnlyList<OptionTile> Choices { get; }

    public void Show(int current)
    {
        foreach (var (language, choice) in Choices.Index())
            choice.Sprite = language == current ? Plates.Gold : Plates.Slate;
        Show();
    }
}
