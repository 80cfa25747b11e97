namespace Quarnhold.Game;

public partial class UIManager
{
    public void PopOkPanel(string a, string b) { }

    public void PopOkCancelPanel(string a, string b, Action ok) { }

    public void PopOkPanelImg(string a, string b, int amount, Sprite image, Action ok) { }

    public void InitHeroList() { }

    public void HeroArrangeBtnActive() { }

    public void FrontHeroArrangeBtnActive() { }

    public void StatUpPointManager(int points) { }
}
