namespace Quarnhold.Game;

public partial class UIManager
{
    public void InitHeroList() { }

    public void HeroArrangeBtnActive() { }

    public void FrontHeroArrangeBtnActive() { }

    public void StatUpPointManager(int points) { }
}
