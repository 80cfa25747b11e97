/*
 * Exercises SdkManager, the bridge between the game and its publisher, from both ends. The tests
 * call it as the game does, then hand JSON answers to its SdkCallBack methods as the publisher
 * would. ScriptedServices takes the publisher's place and keeps the requests in Calls; xUnit
 * builds the class anew for each case, so that list starts empty. The last tests turn to
 * Pay_Health, whose notices depend on the reported age, the game clock and the stored gameTime.
 */
namespace Quarnhold.Tests;

public class PublisherTests
{
    private readonly ScriptedServices services = new();

    private static SdkManager Sdk => SdkManager.Instance;

    /// <summary>
    /// Both requests name the same placement, and the expected text tells which action survives:
    /// placement 3 keeps the first, placement 7 the latest, and neither runs both. The answer's
    /// type is matched whatever its case. Another type, another item number or text that is no JSON
    /// runs nothing.
    /// </summary>
    [Theory]
    [InlineData(3, """{"videoType":"rewardad","videoItem":3}""", "first")]
    [InlineData(7, """{"videoType":"RewardAd","videoItem":7}""", "second")]
    [InlineData(3, """{"videoType":"BannerAd","videoItem":3}""", "")]
    [InlineData(3, """{"videoType":"4","videoItem":3}""", "")]
    [InlineData(3, """{"videoType":"RewardAd","videoItem":4}""", "")]
    [InlineData(3, "not a record", "")]
    public void AnAdResultRunsItsPlacementsAction(int placement, string result, string expected)
    {
        using var game = services.Start();
        string paid = "";
        Sdk.ShowAd(() => paid += "first", placement);
        Sdk.ShowAd(() => paid += "second", placement);

        Sdk.SdkCallBackGame(result);

        Assert.Equal(expected, paid);
        // With two dollar signs only doubled braces are filled in, so the single ones stay part of
        // the JSON.
        Assert.Equal(
            $$"""{"videoType":"RewardAd","videoItem":{{placement}},"itemDesc":null,"eventText":"","result":0}""",
            services.Calls[0]
        );
    }

    [Fact]
    public void WithoutAdsTheRewardComesAtOnce()
    {
        using var game = services.Start(save => save.isNoAds = true);
        Sdk.ShowAd(() => GameManager.Instance.EarnGem(1), 3);

        Assert.Equal(1, GameManager.Instance.gem);
        Assert.Empty(services.Calls);
    }

    [Fact]
    public void TheBridgeNotesWhatPassesThroughItButNoCode()
    {
        using var game = services.Start();
        List<string> log = [];
        game.World.Service<Log>().Written += (_, line) => log.Add(line);

        Sdk.ShowToast("hello");
        Sdk.ShowAd(() => { }, 3);
        Sdk.SdkCallBackGame("""{"videoType":"RewardAd","videoItem":3}""");
        Sdk.GetGiftTwo("secret7");
        Sdk.SdkCallBackGameGift("""{"propNumber":0,"msg":"expired"}""");
        Sdk.isNoAds = true;
        Sdk.ShowAd(() => { }, 5);

        // The code secret7 is absent although it passed through the bridge, while the answer to it
        // is logged whole. Its message stands twice in the log but once among the calls below.
        Assert.Equal(
            [
                "hello",
                "videoType: RewardAd, videoItem: 3, itemDesc: , eventText: , result: 0",
                """{"propNumber":0,"msg":"expired"}""",
                "expired",
                "expired",
                "Ad 5: the reward is granted without an ad.",
            ],
            log
        );
        // Ad requests are JSON and begin with a brace, so the filter leaves only the plain texts
        // and the code.
        Assert.Equal(["hello", "secret7", "expired"], services.Calls.Where(call => !call.StartsWith('{')));
    }

    [Fact]
    public void OnlyAnotherAccountWipesTheStoreAndNothingPersonalIsLogged()
    {
        using var game = services.Start();
        List<string> log = [];
        game.World.Service<Log>().Written += (_, line) => log.Add(line);

        // None of these may wipe the save: they name ann, ann again, and then no account three
        // times. Only bob differs from the uid already known.
        foreach (string? result in new[] { """{"uid":"ann","age":"31"}""", """{"uid":"ann"}""", "{}", null, "garbage" })
        {
            Sdk.SdkCallBackGameRealName(result);
            Assert.NotNull(game.Saved);
        }
        Sdk.SdkCallBackGameRealName("""{"uid":"bob"}""");

        Assert.Null(game.Saved);
        // The new uid is in the store after the wipe, so the wipe must not take it along.
        Assert.Equal("bob", KeyValueStore.Local.GetString("uid"));
        Assert.Empty(log);
    }

    [Fact]
    public void AnAccountSwitchStartsOverFromTheTitle()
    {
        using var game = services.Start();
        var before = Sdk;

        Sdk.SwitchAccount("");
        game.Click("Agree").Click("Start").Until(() => GameManager.Exists).Wait(2);

        Assert.NotSame(before, Sdk);
    }

    [Fact]
    public void ALocalGiftCodePaysOnceAndAServerCodeWhatThePublisherAnswers()
    {
        // The code bravo7 is listed twice and must still pay only once; its second use is answered
        // with GiftCodeUsed.
        services.Config.GiftCodes = ["alpha7", "bravo7", "bravo7"];
        using var game = services.Start().Click("OptionBtn").Click("GiftCodeBtn");

        // In turn: capitals make the code wrong, two filled fields are refused, a server code goes
        // to the publisher unchanged, and the listed code opens the reward dialog without any
        // call.
        Submit("BRAVO7", "");
        Submit("bravo7", "xray7");
        Submit("", "server7");
        Submit("bravo7", "");
        Assert.True(game.Says(Lang.Get.GiftReward(1)));
        game.Click(UIManager.Instance.OkDialog.Ok);
        Submit("bravo7", "");
        // An amount of 0 shows its message and pays nothing, an unknown type neither pays nor
        // speaks, and the last answer is paid.
        Sdk.SdkCallBackGameGift("""{"propNumber":0,"propType":"diamonds","msg":"expired"}""");
        Sdk.SdkCallBackGameGift("""{"propNumber":9,"propType":"unknown"}""");
        Sdk.SdkCallBackGameGift("""{"propNumber":2500,"propType":"golds"}""");

        Assert.Equal(
            [Lang.Get.GiftCodeWrong, Lang.Get.GiftOneFieldOnly, "server7", Lang.Get.GiftCodeUsed, "expired"],
            services.Calls
        );
        Assert.DoesNotMatch("(?i)alpha7|bravo7|xray7|server7", string.Join('\n', game.Warnings));
        Assert.Equal(
            (300, 14_500f, 1),
            (GameManager.Instance.gem, GameManager.Instance.mithril, KeyValueStore.Local.GetInt("index_2"))
        );

        void Submit(string local, string server) =>
            game.Click("inputField").Type(local).Click("inputField2").Type(server).Click("CodePanel/Claim");
    }

    /// <summary>
    /// The guard holds for age 8 and not for age 9 or an age that is no number. Night covers 22 and
    /// 7 but neither 21 nor 8. The 5399.5 seconds begin half a second short of an hour and a half,
    /// and the limit is crossed while the test runs.
    /// </summary>
    [Theory]
    [InlineData("8", 21, 0, false, false)]
    [InlineData("8", 22, 0, true, false)]
    [InlineData("8", 7, 5399.5f, true, true)]
    [InlineData("8", 8, 5399.5f, false, true)]
    [InlineData("9", 23, 9000, false, false)]
    [InlineData("young", 23, 9000, false, false)]
    public void YoungChildrenAreStoppedAtNightAndAfterAnHourAndAHalf(
        string age,
        int hour,
        float played,
        bool night,
        bool overtime
    )
    {
        using var game = services.Start();
        // Counts on a clock that starts at noon: hour 22 adds ten hours and hour 7 takes five
        // away.
        game.Clock.Now = game.Clock.Now.AddHours(hour - 12);
        KeyValueStore.Local.SetFloat("gameTime", played);

        Sdk.SdkCallBackGameRealName($$"""{"age":"{{age}}"}""");
        game.Wait(0.3f);
        // Ok takes the notice down, but a rule that still applies must put it up again within the
        // wait, which the check below relies on.
        if (night || overtime)
            game.Click(Pay_Health.Instance.Notice.Ok).Wait(0.3f);

        Assert.Equal((night, overtime), (game.Says(Lang.Get.GuardNight), game.Says(Lang.Get.GuardDailyLimit)));
    }

    [Fact]
    public void TheAdNoticeLeavesTheRulesWatchingAndOkTakesEveryNoticeDown()
    {
        using var game = services.Start();
        game.Clock.Now = game.Clock.Now.AddHours(23 - 12);
        Pay_Health.Instance.Show_ad_success();

        Sdk.SdkCallBackGameRealName("""{"age":"8"}""");
        game.Wait(0.3f);
        Assert.Equal((true, true), (game.Says(Lang.Get.AdRewarded), game.Says(Lang.Get.GuardNight)));

        game.Click(Pay_Health.Instance.Notice.Ok).Wait(0.3f);
        // One Ok removed both texts. The night text is back because its rule still applies at 23,
        // while nothing raises the ad text again.
        Assert.Equal((false, true), (game.Says(Lang.Get.AdRewarded), game.Says(Lang.Get.GuardNight)));
    }

    [Fact]
    public void PlayTimeAddsUpOverADayAndStartsAfreshTheNext()
    {
        using var first = Driver.Start();
        Sdk.ShowLogin();
        using var second = first.Wait(3).Restart();
        // Three of the 4.5 seconds are the wait; the rest is game time that passes around it.
        Assert.Equal(4.5, KeyValueStore.Local.GetFloat("gameTime"), 0.2);

        using var tomorrow = second.Restart(TimeSpan.FromDays(1));
        Assert.Equal(0, KeyValueStore.Local.GetFloat("gameTime"));
    }
}
