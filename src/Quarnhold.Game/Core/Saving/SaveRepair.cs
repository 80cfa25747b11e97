/*
 * Checks a loaded GameData in three passes: its single fields by reflection, its fixed-size
 * arrays, and its rosters. The first pass must lead, because it replaces null fields with those of
 * a new GameData, and the later ones use the lists without a null check. The small helpers at the
 * end compare, correct and note each change in one shared set, which Run returns and SaveStore
 * logs when it is not empty.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarnhold.Game;

/// <summary>
/// Moves every impossible value of a saved game to the nearest sound one, so that no rule has to doubt it.
/// </summary>
internal sealed partial class SaveRepair
{
    private const int TopUpgradeLevel = 2500;
    private const int TopResearchLevel = 1000;

    /// <summary>Far beyond any real game, and low enough that rewards and prices still fit their integers.</summary>
    internal const int Countless = 1_000_000;

    /// <summary>
    /// Public fields are covered as soon as they are declared, with a range chosen by their name.
    /// Properties are not.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(GameData).GetFields(
        BindingFlags.Public | BindingFlags.Instance
    );

    /// <summary>
    /// A set, so a fault found in many rows is named once.
    /// </summary>
    private readonly SortedSet<string> repaired = [];

    /// <summary>Repairs the record in place and names what had to be changed.</summary>
    public static IReadOnlyCollection<string> Run(GameData data)
    {
        var repair = new SaveRepair();
        repair.SingleValues(data);
        repair.Arrays(data);
        repair.Rosters(data);
        return repair.repaired;
    }

    /// <summary>
    /// The first matching arm wins, so the special cases stand above the patterns. TdSpearLv
    /// matches the Td pattern and gets 1 to 2500 instead of the 0 to 1000 of other names ending in
    /// Lv, and soulTroopLevel1 gets 0 to 2500 through Contains. An int field without an arm may not
    /// be negative, so one that needs negative values must be listed here.
    /// </summary>
    private static (int Min, int Max) RangeOf(string field) =>
        field switch
        {
            nameof(GameData.isKorean) => (int.MinValue, int.MaxValue),
            nameof(GameData.isSoundOn)
            or nameof(GameData.isShakeOption)
            or nameof(GameData.isBGMOn)
            or nameof(GameData.isDmgDisplay)
            or nameof(GameData.isCoinEff)
            or nameof(GameData.is30FPS)
            or nameof(GameData.OnIntroTd) => (0, 1),
            nameof(GameData.day)
            or nameof(GameData.day2)
            or nameof(GameData.userLevel)
            or nameof(GameData.clearedDg)
            or nameof(GameData.clearedDg2)
            or nameof(GameData.clearedDgInfi) => (1, Countless),
            nameof(GameData.castleLevel) or nameof(GameData.castleTroopLevel) or nameof(GameData.frontTroopLevel) => (
                1,
                TopUpgradeLevel
            ),
            nameof(GameData.userStatPoints) => (0, Countless),
            nameof(GameData.TutorialStep) => (TutorialSteps.Story, TutorialSteps.Items),
            nameof(GameData.FormType) or nameof(GameData.playSpeed) => (0, 3),
            nameof(GameData.typeArrow) => (0, 2),
            nameof(GameData.currentTnum) or nameof(GameData.lastTnum) => (0, GameManager.PastLastTdStage),
            nameof(GameData.NumMiner) or nameof(GameData.NumGemMiner) => (0, TopResearchLevel),
            ['T', 'd', .., 'L', 'v'] => (1, TopUpgradeLevel),
            [.., 'L', 'v' or 'V'] => (0, TopResearchLevel),
            _ when field.Contains("Level") => (0, TopUpgradeLevel),
            _ => (0, int.MaxValue),
        };

    private void SingleValues(GameData data)
    {
        foreach (var field in Fields)
        {
            var (min, max) = RangeOf(field.Name);
            object? stored = field.GetValue(data);
            // The range applies to int fields alone. Types without an arm, such as bool and
            // string, pass unchanged unless they are null.
            object sound = stored switch
            {
                null => field.GetValue(new GameData())!,
                int number => (object)Math.Clamp(number, min, max),
                float number => Finite(number, min: 0),
                double number => double.IsFinite(number) ? number : 0,
                _ => stored,
            };
            // Boxed values are compared by content here. A stored null or NaN differs from its
            // replacement, so it is written and reported.
            if (sound.Equals(stored))
                continue;
            field.SetValue(data, sound);
            repaired.Add(field.Name);
        }
    }

    private void Arrays(GameData data)
    {
        Fit(ref data.randMon, GameData.RandomPhases, 0, Countless);
        Fit(ref data.exRandMon, GameData.RandomPhases, 0, Countless);
        // The minimum also fills missing entries, so a statue absent from the save starts at level
        // 1.
        Fit(ref data.guardianStatueLv2, 4, 1, TopUpgradeLevel);
        Fit(ref data.NumSoulStone, 3, 0, int.MaxValue);
        Fit(ref data.sSoulTroopLevel, 3, 0, TopUpgradeLevel);
        Pad(ref data.isGetSSoul, 3, false);
        Drop(data.UrCodes, code => code is null);
        // Keeps entries of exactly two numbers: [3, 0] stays, while [6, 1], [3] and null go.
        Drop(data.StoredPassGs, stone => stone is not [>= 0 and <= 5, >= 0]);
    }

    /// <summary>
    /// NaN needs its own test because Math.Clamp returns it unchanged. Positive infinity becomes
    /// float.MaxValue.
    /// </summary>
    private static float Finite(float number, float min) =>
        float.IsNaN(number) ? 0 : Math.Clamp(number, min, float.MaxValue);

    /// <summary>
    /// The name defaults to the caller's expression, such as hero.heroIdx. Helpers that wrap this
    /// must pass their own name on, or the report would show their parameter instead. Arrays are
    /// compared by reference, so a new array counts as a change.
    /// </summary>
    private void Set<T>(ref T value, T sound, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!EqualityComparer<T>.Default.Equals(value, sound))
            repaired.Add(name);
        value = sound;
    }

    private void Clamp(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Set(ref value, Math.Clamp(value, min, max), name);

    /// <summary>
    /// Only lengthens: [7] padded to three with -1 becomes [7, -1, -1]. A null array counts as
    /// empty, and one that is long enough is handed back as the same instance, so nothing is
    /// reported.
    /// </summary>
    private void Pad<T>(ref T[] array, int length, T filler, [CallerArgumentExpression(nameof(array))] string name = "")
    {
        var held = array ?? [];
        Set(
            ref array!,
            held.Length >= length ? held : [.. held, .. Enumerable.Repeat(filler, length - held.Length)],
            name
        );
    }

    private void Fit(
        ref int[] array,
        int length,
        int min,
        int max,
        [CallerArgumentExpression(nameof(array))] string name = ""
    )
    {
        Pad(ref array, length, min, name);
        // Slicing copies the array, so it is done only when there is something to cut; otherwise
        // every sound array would be reported.
        Set(ref array, array.Length > length ? array[..length] : array, name);
        foreach (ref int entry in array.AsSpan())
            Clamp(ref entry, min, max, name);
    }

    /// <summary>
    /// The list must not be null, which the pass over the single fields has ensured for those of
    /// GameData.
    /// </summary>
    private void Drop<T>(List<T> list, Predicate<T> unsound, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (list.RemoveAll(unsound) > 0)
            repaired.Add(name);
    }
}
