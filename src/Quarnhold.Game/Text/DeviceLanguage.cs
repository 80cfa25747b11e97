namespace Quarnhold.Game;

/// <summary>The language that the device is set to. The host provides it; without a host it is English.</summary>
/// <param name="Locale">Such as "de_DE.UTF-8" or "zh-Hant".</param>
public sealed record DeviceLanguage(string Locale)
{
    public DeviceLanguage()
        : this("en") { }

    /// <summary>The locale in which the user wants messages.</summary>
    public static DeviceLanguage FromEnvironment() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))
            is { } locale
            ? new(locale)
            : new();

    /// <summary>One of <see cref="Lang.Codes"/>.</summary>
    public string Code =>
        Locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
        {
            // The messages of the "C" locale are English.
            ["en" or "c" or "posix", ..] => "EN",
            ["ko", ..] => "KR",
            ["es", ..] => "ES",
            ["it", ..] => "IT",
            ["ja", ..] => "JP",
            ["de", ..] => "DE",
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "CHT",
            _ => "CH",
        };
}
