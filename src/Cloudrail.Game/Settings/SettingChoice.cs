using Cloudrail.Engine;

namespace Cloudrail.Game.Settings;

/// <summary>
/// One of a few captions ("Off", "On"; "Low", "Medium", "High"): left and right step through them
/// while it has the focus, Enter, Space or A take the next (round to the first), and a click or a tap
/// takes the previous one on the left half and the next one on the right half.
/// </summary>
public sealed class SettingChoice : Selectable, IMoveHandler, ISubmitHandler, IPointerClickHandler
{
    /// <summary>The captions, in order.</summary>
    public string[] Captions = [];

    /// <summary>The label that shows the chosen caption.</summary>
    public Text? ValueText;

    /// <summary>The place of the chosen caption.</summary>
    public int Index { get; private set; }

    /// <summary>Raised with the new place when the choice changes.</summary>
    public event Action<int>? IndexChanged;

    /// <summary>Shows a choice without raising anything (the stored one, as the screen opens).</summary>
    public void SetIndexWithoutNotify(int index)
    {
        Index = Math.Clamp(index, 0, Math.Max(0, Captions.Length - 1));
        Show();
    }

    bool IMoveHandler.OnMove(MoveDirection direction)
    {
        if (direction is not (MoveDirection.Left or MoveDirection.Right)) return false;
        Choose(Math.Clamp(Index + (direction == MoveDirection.Left ? -1 : 1), 0, Captions.Length - 1));
        return true;
    }

    public void OnSubmit() => Choose((Index + 1) % Captions.Length);

    public void OnPointerClick(PointerEventData eventData)
    {
        var rect = ((RectTransform)Transform).WorldRect;
        bool left = Canvas is { } canvas && canvas.ScreenToCanvas(eventData.Position).X < rect.Center.X;
        Choose((Index + (left ? Captions.Length - 1 : 1)) % Captions.Length);
    }

    private void Choose(int index)
    {
        if (!Interactable || index == Index || Captions.Length == 0) return;
        Index = index;
        EngineContext.Current.Audio.PlayButtonClick();
        Show();
        IndexChanged?.Invoke(Index);
    }

    private void Show()
    {
        if (ValueText.Exists() && Index < Captions.Length) ValueText.Value = Captions[Index];
    }
}
