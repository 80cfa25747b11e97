/*
 * Joins the texts of the first event to its numbers, which stay in EventsData and are taken from
 * entry 0 there. In each text array entry 0 is English and entry 1 Korean.
 */
namespace Quarnhold.Game;

/// <summary>The first event with its English and Korean texts, from before they moved to the text tables.</summary>
public static class EventData1
{
    /// <summary>
    /// The texts repeat two of the numbers in words: 200 survival days is RwaveNum, and 1 minute is
    /// an Rtime of 60 seconds. A change to either in EventsData does not reach these strings, so
    /// both languages have to be edited with it.
    /// </summary>
    public static EventStageData Event1 { get; } =
        new(
            EventsData.eventStageDatas[0],
            stageName: ["Mithril Robber", "미스릴 도굴꾼"],
            stageOpenRequirement: ["More than 200 Survival days.", "생존 일수 200일 이상"],
            stageVictoryRequirement: ["Can attack for 1 minute", "1분 동안 공격 가능"],
            stageDescription:
            [
                "Let's get Mithril by attacking the greedy robbers.",
                "탐욕스러운 도굴꾼을 공격해 미스릴을 얻어내자.",
            ],
            eventRewardDescriptrion:
            [
                "Gives a mithril reward corresponding to the damage done to the enemy.",
                "적에 가하는 데미지에 상응하는 미스릴 보상 부여",
            ]
        );

    /// <summary>
    /// Shares its short name with the record in EventsData. Inside this class the bare name means
    /// this one, so Numbers has to be written with the EventsData prefix.
    /// </summary>
    public sealed record EventStageData(
        EventsData.EventStageData Numbers,
        string[] stageName,
        string[] stageOpenRequirement,
        string[] stageVictoryRequirement,
        string[] stageDescription,
        string[] eventRewardDescriptrion
    );
}
