namespace Quarnhold.Game;

/// <summary>Buttons that lead out of the game.</summary>
public static class WebLinks
{
    /// <summary>Makes the button open a configured web page, or hides it when there is none.</summary>
    public static void LinkTo(this Button button, string? address)
    {
        if (Platform.WebPage(address) is { } page)
            button.OnClick(() => Platform.Current.Browse(page));
        else
            button.Hide();
    }
}
