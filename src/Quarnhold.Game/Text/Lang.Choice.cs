namespace Quarnhold.Game;

public abstract partial class Lang
{
    private const int NotChosen = -1;

    /// <summary>What <see cref="changeLang"/> accepts, by <see cref="Number"/>.</summary>
    public static IReadOnlyList<string> Codes { get; } = ["EN", "KR", "ES", "IT", "JP", "CH", "DE", "CHT"];

    /// <summary>The current language: the player's stored choice, else the device's. Works in every scene.</summary>
    public static Lang Get => World.Current.Find<Lang>() ?? Adopt(FirstChoice());

    /// <summary>The language of a code; an unknown code gives simplified Chinese.</summary>
    public static Lang Of(string? code) =>
        code switch
        {
            "EN" => new LangEN(),
            "KR" => new LangKR(),
            "ES" => new LangES(),
            "IT" => new LangIT(),
            "JP" => new LangJP(),
            "DE" => new LangGM(),
            "CHT" => new LangCHT(),
            _ => new LangCH(),
        };

    /// <summary>Switches to the language of a code, with its fonts, and stores the choice.</summary>
    public void changeLang(string lang)
    {
        var chosen = Adopt(Of(lang), lang);
        Settings?.SetInt(SettingKeys.Language, chosen.Number);
    }

    /// <summary>Switches to the language of a code for this run only.</summary>
    public static Lang Adopt(string? code)
    {
        var language = Of(code);
        return Adopt(language, language.Code);
    }

    /// <param name="fontCode">
    /// The code that the fonts are looked for by. Only "CH" looks for a Chinese font of the system's own; a code that
    /// names no language shows the Chinese texts in the fonts already chosen for them.
    /// </param>
    private static Lang Adopt(Lang language, string? fontCode)
    {
        World.Current.Ui.Script = () => language.Script;
        if (fontCode == "CH" && Fonts.HasOwnFont(Script.SimplifiedChinese))
            Log.Info("----debugx--=====-----");
        return World.Current.Provide(language);
    }

    private static KeyValueStore? Settings => World.Current.Find<KeyValueStore>();

    private static string? FirstChoice() =>
        Settings?.GetInt(SettingKeys.Language, NotChosen) is { } stored and not NotChosen
            ? Codes.ElementAtOrDefault(stored)
            : World.Current.Service<DeviceLanguage>().Code;
}
