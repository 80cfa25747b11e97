namespace Quarnhold.Game;

// The combat power counts up or down to its new value, in steps that shrink as it gets near.
public partial class UIManager
{
    private const float PowerSize = 30;
    private const float CountingPowerSize = 35;
    private const float LargestStep = 10_000;
    private const float LargestConquerRise = 2500;

    private static readonly (float Gap, float Step)[] PowerSteps =
    [
        (15, 1),
        (45, 4),
        (75, 10),
        (150, 25),
        (225, 49),
        (500, 125),
        (1000, 250),
        (5000, 1000),
        (20_000, 2500),
    ];

    public void ShowUpgradeStat2(float oldFront, float front, float oldConquer, float conquer)
    {
        RunAlone(CountPower(DpowText, oldFront, front, LargestStep), "StatShow2");
        Game.FrontCombatpower1 = front;
        RunAlone(CountPower(CpowText, oldConquer, conquer, LargestConquerRise), "StatShowConquer");
        Game.exConquerCombatpower = conquer;
    }

    /// <summary>
    /// A rise of exactly a band's gap belongs to that band; a fall, beyond the first band, to the next.
    /// </summary>
    private static float PowerStep(float difference, float largestRise)
    {
        float gap = MathF.Abs(difference);
        int band = Array.FindIndex(
            PowerSteps,
            band => gap < band.Gap || gap == band.Gap && (difference > 0 || band.Step == 1)
        );
        float step = band < 0 ? LargestStep : PowerSteps[band].Step;
        return difference > 0 ? MathF.Min(step, largestRise) : -step;
    }

    private static IEnumerator<Wait> CountPower(Label label, float value, float target, float largestRise)
    {
        yield return Wait.Frame;
        while (true)
        {
            bool rising = target > value;
            float next = value + PowerStep(target - value, largestRise);
            // A large float swallows a small step, and the count would never arrive.
            if (next == value || !(rising ? next < target : next > target))
                break;
            Write(value = next, rising ? Theme.Good : Theme.Danger, CountingPowerSize);
            yield return Wait.Frame;
        }
        Write(target, Colour.White, PowerSize);

        void Write(float power, Colour colour, float size) =>
            (label.Text, label.Colour, label.FontSize) = (GameManager.DisplayNumberShort(power), colour, size);
    }
}
