/*
 * Checks two static helpers of WaveManager that need no running game.
 */
namespace Quarnhold.Tests;

/// <summary>The small helpers that every kind of battle shares.</summary>
public class WaveRecordTests
{
    /// <summary>
    /// Minutes are padded to two digits and do not roll over into hours: 6000 seconds give 100 :
    /// 00.
    /// </summary>
    [Theory]
    [InlineData(0, "00 : 00")]
    [InlineData(5, "00 : 05")]
    [InlineData(75, "01 : 15")]
    [InlineData(240, "04 : 00")]
    [InlineData(599, "09 : 59")]
    [InlineData(600, "10 : 00")]
    [InlineData(605, "10 : 05")]
    [InlineData(6000, "100 : 00")]
    public void ATimeIsWrittenAsMinutesAndSeconds(int seconds, string text) =>
        Assert.Equal(text, WaveManager.SecondToTime(seconds));

    [Theory]
    [InlineData(new[] { false, false, false }, 0)]
    [InlineData(new[] { true, false, true }, 2)]
    [InlineData(new bool[0], 0)]
    public void OnlyTheDirectChildrenThatAreThemselvesActiveCount(bool[] active, int count)
    {
        // AddChild returns the node it added, so the Part lands under the Enemy. With true, false,
        // true the answer is 2, although three active parts lie deeper.
        var group = new Node("Group");
        foreach (bool on in active)
            // What an enemy holds is not counted.
            group.AddChild(new Node("Enemy") { Active = on }).AddChild(new Node("Part"));
        Assert.Equal(count, WaveManager.ChildCountActive(group));
    }
}
