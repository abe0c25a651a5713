using System.Collections.Concurrent;
using Cloudrail.Content.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>
/// Paints the screens' pictures on threads of their own while the window opens, so the splash and
/// the main menu find them ready instead of painting them before their first frame. Each picture
/// is a lazy value: a screen that asks for one being painted waits for it, and one nobody has
/// started yet it paints itself, so the warm-up only ever saves time.
/// </summary>
public static class ScreenArtWarmUp
{
    public static void Start(int threads)
    {
        var jobs = new ConcurrentQueue<Action>(Jobs());
        for (int i = 0; i < threads; i++)
            new Thread(() => Work(jobs)) { IsBackground = true, Name = "cloudrail art" }.Start();
    }

    private static void Work(ConcurrentQueue<Action> jobs)
    {
        while (jobs.TryDequeue(out var job))
        {
            try
            {
                job();
            }
            catch (Exception)
            {
                // The lazy picture keeps the failure; the screen that asks for it meets it there.
            }
        }
    }

    // The splash's pictures first, then the main menu's, then the other screens'.
    private static IEnumerable<Action> Jobs()
    {
        yield return () => _ = ScreenSprites.Backdrop;
        yield return () => _ = ScreenIcons.For(ScreenIcon.Car);
        for (int n = 1; n <= 3; n++)
        {
            int number = n;
            yield return () => _ = ScreenArt.ForLevel(number);
            yield return () => _ = ScreenArt.ForGame(number);
        }
        yield return () => _ = DailyArt.Sprite;
        yield return () => _ = FlagSprites.All;
        foreach (var icon in Enum.GetValues<ScreenIcon>()) yield return () => _ = ScreenIcons.For(icon);
        foreach (var icon in Enum.GetValues<UiIcon>()) yield return () => _ = IconSprites.For(icon);
        yield return () => _ = ScreenSprites.StarEarned;
        yield return () => _ = ScreenSprites.StarDark;
        yield return () => _ = ScreenSprites.MarkerSelected;
        yield return () => _ = ScreenSprites.MarkerNone;
    }
}
