namespace Tarnwick.Game;

/// <summary>Loads the configuration and the profile, and builds the state of the run. Each needs those before it.</summary>
public static class SharedDataInitializer
{
    public static void InitializeData()
    {
        InitializeStaticData();
        InitializeSaveData();
        InitializeRuntimeData();
    }

    private static void InitializeStaticData()
    {
        var staticData = Assets.Get<StaticData>(AssetKeys.StaticData);
        staticData.Init();
        Shared.Set(staticData);
    }

    private static void InitializeSaveData()
    {
        var saveData = Shared<SaveDataService>.Get().Load();
        saveData.SessionCount++;
        Shared.Set(saveData);
    }

    private static void InitializeRuntimeData()
    {
        var runtimeData = new RuntimeData();
        runtimeData.Init();
        Shared.Set(runtimeData);
    }
}
