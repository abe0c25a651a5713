using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Ui;

namespace Cloudrail.Game.Campaign;

/// <summary>
/// On a course, times the run from its first physics step and ends it as the car reaches the
/// course's length: the run counts as any run does, the finish keeps its stars, unlock and best
/// time, the level holds still and the finish dialog opens. A fall before the line ends the run as
/// on any track.
/// </summary>
public sealed class CourseFinish : Behaviour
{
    /// <summary>The level's run: its distance and its end.</summary>
    public LevelGenerator? generator;

    /// <summary>The dialog the finish opens.</summary>
    public FinishDialog? dialog;

    /// <summary>The level's pause, which holds the level still behind the dialog.</summary>
    public LevelPause? pause;

    /// <summary>The HUD's clock of the course, on its badge, which shows only on a course.</summary>
    public Text? clock;

    public GameObject? clockBadge;

    private int steps;
    private int shownTenths = -1;

    /// <summary>The course driven; null off the campaign.</summary>
    public Course? Course { get; private set; }

    /// <summary>The run's time so far, seconds of game time.</summary>
    public float Seconds => steps * Time.FixedDeltaTime;

    /// <summary>What the finish earned, once the car is over the line.</summary>
    public CourseProgress.Outcome? Outcome { get; private set; }

    protected override void Start()
    {
        Course = CourseRun.Current?.Course;
        clockBadge?.SetActive(Course is not null);
    }

    /// <summary>Every physics step while the run goes on: one step more on the clock, and the finish once the line is crossed.</summary>
    protected override void FixedUpdate()
    {
        if (Course is null || generator is null || generator.isDialogOpen) return;
        steps++;
        if (generator.dist >= Course.Length) Finish();
    }

    /// <summary>Writes the clock on the HUD when its tenths change.</summary>
    protected override void Update()
    {
        if (Course is null || clock is null) return;
        int tenths = CourseTime.TenthsOf(Seconds);
        if (tenths == shownTenths) return;
        shownTenths = tenths;
        clock.Value = CourseTime.ClockText(tenths);
    }

    /// <summary>The car was put back on the start line: the clock starts again with it.</summary>
    public void StartOver()
    {
        if (Outcome is null) steps = 0;
    }

    private void Finish()
    {
        generator!.Finish();
        Outcome = CourseProgress.Finish(Course!, Seconds, RunCoins.Current.Taken);
        Log.Info($"Level {Course!.Number} finished in {CourseTime.Format(Seconds)} with {Outcome.Value.Coins} coins: {Outcome.Value.Stars} stars.");
        if (pause is not null) pause.Held = true;
        // The dialog tells the time; the clock would only sit under a task notice the finish brings.
        clockBadge?.SetActive(false);
        dialog?.Show(Course, Outcome.Value);
    }
}
