using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Level;

/// <summary>
/// The endless run of a level scene: lays chunks ahead of the car as it passes the middle of the
/// newest one, keeps two of them, counts the distance and ends the run with its dialog when the
/// car falls below <see cref="FallHeight"/>. In the training zone it stays idle.
/// </summary>
public sealed partial class LevelGenerator : Behaviour
{
    /// <summary>Below this world height (metres) the run is over.</summary>
    public const float FallHeight = 90f;

    /// <summary>The distance is the car's z plus this many metres.</summary>
    public const int DistanceOffset = 25;

    /// <summary>Names of the labels and the dialog the generator finds at start.</summary>
    public const string DistanceTextName = "DistanceText", DialogBoxName = "DialogBox", DistanceValueName = "DistanceValue", BestValueName = "BestValue";

    /// <summary>The HUD's box round the distance, hidden in the training zone.</summary>
    public const string DistanceBadgeName = "DistanceBadge";

    /// <summary>The chunk templates to choose from; at least one.</summary>
    public Chunk[] chunks = [];

    /// <summary>The level's cars in garage order: element i is the car of garage position i.</summary>
    public GameObject[] cars = [];

    /// <summary>The chunk the scene starts with.</summary>
    public Chunk? firstChunk;

    /// <summary>The live chunks in track order, oldest first.</summary>
    public List<Chunk> gameChunks = new();

    /// <summary>The run's distance label.</summary>
    public Text? distance;

    /// <summary>The run's distance in metres.</summary>
    public int dist;

    /// <summary>True once the end-of-run dialog has been shown.</summary>
    public bool isDialogOpen;

    /// <summary>The selected garage position, an index into <see cref="cars"/>.</summary>
    public int currentCar;

    /// <summary>True in the training zone.</summary>
    public bool isTrainMode;

    /// <summary>The dialog's distance value.</summary>
    public Text? dialogDistance;

    /// <summary>The dialog's best-distance value.</summary>
    public Text? dialogBestDistance;

    /// <summary>The end-of-run dialog; moving it to its parent's origin shows it.</summary>
    public GameObject? dialogBox;

    /// <summary>
    /// Metres the difficulty is ahead of the run's distance: 0 on an endless run, where a course
    /// starts on the curve otherwise. The chunks read their difficulty at <see cref="CurveDistance"/>.
    /// </summary>
    public int CurveOffset;

    /// <summary>The distance the difficulty curve is read at: the run's distance plus <see cref="CurveOffset"/>.</summary>
    public int CurveDistance => dist + CurveOffset;

    /// <summary>Raised once, when the run ends, after the dialog has its figures.</summary>
    public GameEvent RunEndedAction = new();

    private readonly List<int> spawned = new();

    /// <summary>The template index of every chunk spawned so far, in order.</summary>
    public IReadOnlyList<int> SpawnedTemplates => spawned;

    /// <summary>Takes the first chunk, finds the labels, counts a level start and reads the car and the level.</summary>
    protected override void Start()
    {
        if (firstChunk is not null) gameChunks.Add(firstChunk);
        distance = GameObject.Find(DistanceTextName)?.GetComponent<Text>();
        dialogBox = GameObject.Find(DialogBoxName);
        dialogDistance = GameObject.Find(DistanceValueName)?.GetComponent<Text>();
        dialogBestDistance = GameObject.Find(BestValueName)?.GetComponent<Text>();
        TasksManager.UpdateTask(TasksManager.TASKPLAY, 1);
        currentCar = CarIndex(ShopManager.GetCurrentItemPos());
        isTrainMode = PrefsStore.GetString(LevelManager.SCENELOAD) == SceneNames.TrainZone1;
        // Nothing is counted in the training zone, so a "0 m" would only mislead.
        if (isTrainMode) GameObject.Find(DistanceBadgeName)?.SetActive(false);
    }

    // A stored position the scene has no car for drives car 0, as the game controller does.
    private int CarIndex(int position) => position >= 0 && position < cars.Length ? position : 0;
}
