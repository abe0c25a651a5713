using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Daily;

/// <summary>
/// A glowing gate across the track at the best distance (on the daily route the day's best),
/// put up once the chunk that holds it has been laid. Beating the best, the car passes it: a
/// chime plays and "New record" shows on the HUD for a moment.
/// </summary>
public sealed class RecordGate : Behaviour
{
    /// <summary>The level's run: its chunks, its distance and its end.</summary>
    public LevelGenerator? generator;

    /// <summary>The gate to copy, kept out of the scene.</summary>
    public GateFrame? template;

    /// <summary>Played as the record falls.</summary>
    public AudioSource? chime;

    /// <summary>The HUD's "New record" line, hidden until then.</summary>
    public GameObject? banner;

    /// <summary>How long the banner shows, seconds of game time (0.5..10).</summary>
    public float BannerSeconds = 2.5f;

    private readonly RoadGate site = new();
    private float bannerLeft;

    /// <summary>The distance the gate marks, metres; 0 means no record yet and no gate.</summary>
    public int Best { get; private set; }

    /// <summary>The gate once it stands (it goes with its chunk).</summary>
    public GateFrame? Gate => site.Gate;

    /// <summary>True once this run beat the record.</summary>
    public bool Passed { get; private set; }

    protected override void Start()
    {
        Best = FixedTrackRun.Current is { } run ? run.RecordDistance : GameManager.getDistance();
        banner?.SetActive(false);
    }

    /// <summary>Every physics step: puts the gate up when its chunk is there, and sees the record fall.</summary>
    protected override void FixedUpdate()
    {
        if (generator is null || generator.isTrainMode || Best <= 0 || Passed) return;
        if (site.TryPlace(generator, template, Best) && !generator.isDialogOpen && generator.dist > Best) Pass();
    }

    /// <summary>Hides the banner when its time is up.</summary>
    protected override void Update()
    {
        if (bannerLeft <= 0f) return;
        bannerLeft -= Time.DeltaTime;
        if (bannerLeft <= 0f) banner?.SetActive(false);
    }

    private void Pass()
    {
        Passed = true;
        chime?.Play();
        if (banner is null) return;
        banner.SetActive(true);
        bannerLeft = BannerSeconds;
    }
}
