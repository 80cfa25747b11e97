/*
 * Checks how configuration text turns into settings and a list of faults, and that a running game
 * gets the same treatment. The first two tests call the reader directly, one with damaged texts
 * and one with the configuration shipped beside the tests. The last starts a whole game on a
 * temporary data folder and looks at the platform's settings and the driver's warnings.
 */
namespace Quarnhold.Tests;

public class ConfigReadingTests
{
    /// <summary>
    /// Serves only as the name expected in the fault, since the text is passed in directly. It
    /// hides the System.IO class of the same name, which is why that one is written out in full
    /// below.
    /// </summary>
    private const string File = "/data/config.json";

    /// <summary>
    /// Damaged configurations: each fault is one line that names the file and, where the file is JSON, the field, and
    /// every other field still applies.
    /// </summary>
    [Theory]
    [InlineData("AccountAge = 12", "{}", "is not JSON at line 1, column 1")]
    [InlineData("{\n  \"AccountAge\": 12,\n}", "{}", "is not JSON at line 3, column 1")]
    [InlineData("[12]", "{}", "does not hold a JSON object")]
    [InlineData(
        """{"AccountAge": 12, "Painters": "four", "ShowFrameTime": true}""",
        """{"AccountAge": 12, "ShowFrameTime": true}""",
        "\"Painters\" should be a whole number, not \"four\""
    )]
    [InlineData(
        """{"ShowFrameTime": 1, "Community": "https://example.com/c"}""",
        """{"Community": "https://example.com/c"}""",
        "\"ShowFrameTime\" should be true or false, not 1"
    )]
    [InlineData(
        """{"AccountAge": -4, "Painters": 2}""",
        """{"Painters": 2}""",
        "\"AccountAge\" should be 0 or more, not -4"
    )]
    [InlineData(
        """{"PrivacyPolicy": "file:///etc/passwd", "UserAgreement": "https://example.com/a"}""",
        """{"UserAgreement": "https://example.com/a"}""",
        "\"PrivacyPolicy\" should be an http or https address or empty"
    )]
    [InlineData(
        """{"CommunityByLanguage": {"en": "https://example.com/en", "fr": 3}, "Painters": 1}""",
        """{"Painters": 1}""",
        "\"CommunityByLanguage\" should be an object of texts"
    )]
    [InlineData(
        """{"Painter": 3, "ShowFrameTime": true}""",
        """{"ShowFrameTime": true}""",
        "\"Painter\" is not a setting of the game"
    )]
    [InlineData(
        """{"Pain\nters": 3, "AccountAge": 7}""",
        """{"AccountAge": 7}""",
        "\"Pain\\nters\" is not a setting of the game"
    )]
    [InlineData(
        """{"GiftCodes": ["FREE"], "AccountAge": 7}""",
        """{"AccountAge": 7}""",
        "\"GiftCodes\" is not a setting of the game"
    )]
    public void AWrongFieldIsToldByNameAndTheOthersApply(string text, string applied, string told)
    {
        var (config, faults) = ConfigReading.Read(text, File);

        // Both sides are written back to JSON, so one comparison covers the fields that apply and
        // those left at their defaults. A field is dropped whole: a single wrong language entry
        // also loses the valid "en" address.
        Assert.Equal(GameJson.Write(GameJson.TryRead<GameConfig>(applied)), GameJson.Write(config));
        var fault = Assert.Single(faults);
        Assert.StartsWith(File, fault);
        // For the name with a line break, the expected text has a backslash and an n, so the break
        // must be escaped in the fault.
        Assert.Contains(told, fault);
    }

    [Fact]
    public void TheShippedConfigurationIsReadWithoutAFault()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "Config", "config.json");
        var (config, faults) = ConfigReading.Read(System.IO.File.ReadAllText(shipped), shipped);

        Assert.Empty(faults);
        // An empty fault list would also fit a file without settings, so one known value is
        // checked too.
        Assert.Equal(18, config.AccountAge);
    }

    /// <summary>The game started on a data folder whose configuration has one wrong field.</summary>
    [Fact]
    public void TheGameStartsWithTheRightFieldsOfAConfigurationWithAWrongOne()
    {
        string home = Directory.CreateTempSubdirectory("quarnhold-home").FullName;
        string file = Path.Combine(home, "config.json");
        try
        {
            System.IO.File.WriteAllText(file, """{ "AccountAge": 9, "Painters": -2, "ShowFrameTime": true }""");
            // Declared inside the try block, the game is disposed before the finally block deletes
            // the folder it runs on.
            using var game = new Driver(new Setup { Home = home, Scene = SceneNames.Title }).Wait(0.5f);

            var config = Platform.Current.Config;
            // The rejected -2 leaves Painters at 0, while the fields before and after it keep the
            // values from the file.
            Assert.Equal((9, 0, true), (config.AccountAge, config.Painters, config.ShowFrameTime));
            Assert.Contains(game.Warnings, line => line.StartsWith(file) && line.Contains("\"Painters\""));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
