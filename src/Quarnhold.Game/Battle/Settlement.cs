namespace Quarnhold.Game;

/// <summary>Lets one showing of a result panel pay once, whether its plain button or its ad gets there first.</summary>
public sealed class Settlement
{
    private bool isOpen;
    private bool awaitsAd;

    public void Open() => (isOpen, awaitsAd) = (true, false);

    public void Settle(Action pay)
    {
        if (!isOpen)
            return;
        isOpen = awaitsAd = false;
        pay();
    }

    public void SettleAfterAd(int placement, Action pay)
    {
        if (!isOpen)
            return;
        awaitsAd = true;
        SdkManager.Instance.ShowAd(
            () =>
            {
                if (awaitsAd)
                    Settle(pay);
            },
            placement
        );
    }
}
