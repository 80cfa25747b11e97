/*
 * Switches the tutorial on and gives it three story scenes, then hands the dialog manager the
 * portraits of the guide and the talkers. The order of Talkers is fixed by its array, so a new
 * talker belongs at the end if the present indices are to hold.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    /// <summary>
    /// A hero's number, used to look up the model for the first portrait.
    /// </summary>
    private const int Steam = 18;

    /// <summary>Steam, a soldier, a townswoman, the king, Flinders and a refugee.</summary>
    private static readonly Sprite[] Talkers =
    [
        .. new[]
        {
            HeroModels.Of(Steam),
            Townsfolk.Spearman,
            Townsfolk.People[1],
            Guests.King,
            Guests.Flinders,
            Townsfolk.People[4],
        }.Select(model => Portrait.Of(model)),
    ];

    private static void WireTutorial()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.tutorialOn = true;
        tutorial.StoryScenes =
        [
            new StoryPicture("story/morning", new Peace()),
            new StoryPicture("story/night", new Invasion()),
            new StoryPicture("story/dusk", new LastBanner()),
        ];
        DialogManager.Instance.guideImg = Guide.Portraits;
        // The portraits were made when the class's static fields were set up, so only the finished
        // array is passed on here.
        DialogManager.Instance.talkerImg = Talkers;
    }
}
