/*
 * Checks scene loading through the static SceneManager, with a test engine whose starting scene is
 * "Test". LoadScene merely requests a change, and the next frame carries it out, so the tests run
 * a frame before looking at the result. An unknown name leaves the current scene running.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void LoadReplacesObjectsExceptSurvivorsAtTheStartOfTheNextFrame()
    {
        using var engine = new TestEngine(() =>
        {
            new GameObject("Local");
            EngineObject.DontDestroyOnLoad(new GameObject("Kept"));
        });
        // Registered second, after "Test", so its build index is 1.
        engine.Context.Scenes.Add(new SceneDefinition("Other", () => new GameObject("Fresh")));
        engine.Frames(1);
        var local = GameObject.Find("Local")!;

        SceneManager.LoadScene("Other");
        // The request alone must not switch the scene.
        Assert.Equal("Test", SceneManager.GetActiveScene().Name);
        engine.Frames(1);

        Assert.Equal(new Scene("Other", 1), SceneManager.GetActiveScene());
        Assert.True(local.IsDestroyed);
        // Kept survives because it was marked with DontDestroyOnLoad, while Local was destroyed.
        Assert.NotNull(GameObject.Find("Kept"));
        Assert.NotNull(GameObject.Find("Fresh"));
        Assert.Equal(2, SceneManager.SceneCountInBuildSettings);
    }

    [Fact]
    public void UnknownSceneIsLoggedWithTheKnownNames()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        SceneManager.LoadScene("Nowhere");
        engine.Frames(1);
        Assert.Equal("Test", SceneManager.GetActiveScene().Name);
        Assert.Contains(engine.Context.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Unknown scene \"Nowhere\". Scenes: \"Test\".");
    }

    [Fact]
    public void TimeScaleSurvivesASceneReload()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        Time.TimeScale = 1.5f;
        // Loading the active scene by its own index is a reload, and the time scale must not fall
        // back to a default.
        SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);
        engine.Frames(1);
        Assert.Equal(1.5f, Time.TimeScale);
    }
}
