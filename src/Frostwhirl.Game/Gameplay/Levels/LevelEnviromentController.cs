/*
 * Forwards each request for a table decoration to the view, which does the choosing.
 */
namespace Game.Levels;

public sealed class LevelEnviromentController(LevelEnvironmentView view)
{
    public int ShowRandomEnviroment() => view.ShowRandomEnviroment();

    public void ShowEnvinroment(int index) => view.ShowEnvinroment(index);
}
