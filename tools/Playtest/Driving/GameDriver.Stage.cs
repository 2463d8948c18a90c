namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>
    /// Swaps the scene for a bare one that holds only these pages and widgets, on the services of the running game.
    /// </summary>
    public void Stage(params SceneNode[] pages)
    {
        var controller = new UIController();
        var canvas = View.Canvas("Stage", 0, [Ui.Backdrop(), .. pages]).With(controller);
        SceneDirector.BuildList = [.. SceneDirector.BuildList, new SceneDefinition("Stage", () => [canvas])];
        SceneDirector.Load(SceneDirector.BuildList.Count - 1);
        SceneDirector.SceneLoaded += StartPages;
        Host.RunFrames(2);
        SceneDirector.SceneLoaded -= StartPages;

        void StartPages(Scene scene)
        {
            controller.Init();
            controller.InitPages();
        }
    }
}
