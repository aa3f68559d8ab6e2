namespace BubbleForest.Boot;

using BubbleForest.Flow;
using BubbleForest.Home;
using BubbleForest.Map;
using BubbleForest.Scenes;

// Every scene the game can open, registered by name in the running engine.
public static class AppScenes
{
    public static void Register()
    {
        SplashScene.Register();
        HomeScene.Register();
        MapScene.Register();
        GameScene.Register();
        TransitionScene.Register();
        GalleryScene.Register();
        DialogShowcase.Register();
    }
}
