namespace Quarnhold.Game;

public partial class UIManager
{
    public void HeroArrangeBtnActive() { }

    public void FrontHeroArrangeBtnActive() { }

    public void StatUpPointManager(int points) { }
}
