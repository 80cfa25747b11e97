namespace Quarnhold.Game;

/// <summary>
/// The panels' captions that are more than one key. Panels bind their fixed labels to <see cref="Lang.Get"/> or to
/// these, so they follow a change of language without being refreshed; only the market's labels do not.
/// </summary>
public sealed class Language : Manager<Language>
{
    private Lang? market;

    /// <summary>
    /// The market's words: those of the language in which its labels were first written, until the game restarts.
    /// </summary>
    public Lang Market => market ?? Lang.Get;

    /// <summary>Writes the market's labels, the first time only.</summary>
    public void UpdateMarketPanel() => market ??= Lang.Get;

    /// <summary>The button that raises a commander stat as far as it goes.</summary>
    public static string MaxStatUp => $"{Lang.Get.Max}\n{Lang.Get.Upgrade}";

    /// <summary>The help of the hero-card panel.</summary>
    public static string CombToolTip =>
        string.Join(
            '\n',
            Lang.Get.CombinationToolTip,
            Lang.Get.SvnStarBuffDes01,
            Lang.Get.SvnStarBuffDes02,
            Lang.Get.SvnStarBuffDes03
        );

    /// <summary>The button that restores from cloud slot 1 or 2.</summary>
    public static string Restore(int slot) => $"{Lang.Get.RestoreLabel}{slot}";

    /// <summary>
    /// The caption of a dungeon's floor button, the floor counted from 0: the crypt numbers its floors, the storm desert
    /// and the chamber of trial name each one a zone.
    /// </summary>
    public static Func<string?> DgFloor(int dungeon, int index) =>
        dungeon == DgManager.Crypt ? () => $"{index + 1}F" : () => $"{index + 1} {Lang.Get.Zone}";
}
