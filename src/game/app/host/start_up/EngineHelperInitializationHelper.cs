namespace Kelvaro2.Game;

/// <summary>Starts the services that stand between the game and the engine.</summary>
public static class EngineHelperInitializationHelper
{
    public static void Initialize()
    {
        InitializeCore();
        InitializeExtras();
    }

    public static void InitializeCore()
    {
        ScreenEventController.Initialize();
        ThreadController.Initialize();
        UIDeviceHelper.Initialize();
    }

    public static void InitializeExtras()
    {
        LogHelper.Initialize();
        AppUpdater.Initialize();
    }
}
