/*
 * Adds more picture paths to the shared Icons class as constants, such as Struck, the stroke that
 * OptionTile lays over an icon.
 */
namespace Quarnhold.Game;

public static partial class Icons
{
    public const string CloudDown = "icon/cloud-down";
    public const string CloudUp = "icon/cloud-up";
    public const string Gauge = "icon/gauge";
    public const string Joystick = "icon/joystick";
    public const string Logo = "title/logo";
    public const string Shake = "icon/shake";
    public const string Struck = "icon/struck";
    public const string Vibration = "icon/vibration";
}
