namespace Quarnhold.Engine;

/// <summary>A button that flips between on and off, and shows its mark while on.</summary>
public class Toggle(Sprite? sprite, Widget mark) : Button(sprite, mark.Hidden())
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (value == IsOn)
                return;
            mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
