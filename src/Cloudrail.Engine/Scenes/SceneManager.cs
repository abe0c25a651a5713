namespace Cloudrail.Engine;

/// <summary>Scene loading for game code; loads take effect at the start of the next frame.</summary>
public static class SceneManager
{
    private static SceneDirector Director => EngineContext.Current.Scenes;

    /// <summary>Loads a scene by name; an unknown name is logged and ignored.</summary>
    public static void LoadScene(string name) => Director.RequestLoad(name);

    /// <summary>Loads a scene by build index.</summary>
    public static void LoadScene(int buildIndex) => Director.RequestLoad(buildIndex);

    /// <summary>The scene loaded last.</summary>
    public static Scene GetActiveScene() => Director.Active;

    /// <summary>True when a scene of that name is in the build list.</summary>
    public static bool IsInBuild(string name) => Director.IndexOf(name) >= 0;

    /// <summary>Number of scenes in the build list.</summary>
    public static int SceneCountInBuildSettings => Director.BuildList.Count;
}
