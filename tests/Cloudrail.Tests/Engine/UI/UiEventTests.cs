/*
 * Checks the listener lists behind UI events: a copied button must call the component on its own
 * copy, and changes made while an event runs must wait for the next call.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class UiEventTests
{
    private sealed class Counter : Behaviour
    {
        public int Count;
        public void Add() => Count++;
    }

    [Fact]
    public void ACopiedButtonCallsTheCopiedComponent()
    {
        var template = GameObject.CreateTemplate("Card");
        var rect = template.AddComponent<RectTransform>();
        rect.SizeDelta = new System.Numerics.Vector2(200f, 200f);
        template.AddComponent<Image>();
        var counter = template.AddComponent<Counter>();
        // The listener is a method of a component on the template itself, so copying has to point
        // it at the copy's Counter.
        template.AddComponent<Button>().OnClick.AddListener(counter.Add);

        Counter? copy = null;
        using var engine = new TestEngine(() =>
        {
            var card = EngineObject.Instantiate(template, Canvas.Create().Transform);
            card.Transform.LocalPosition = default;
            copy = card.GetComponent<Counter>();
        });
        engine.Frames(1);
        // The middle of the 1280x720 window, where the copy was placed.
        engine.Tap(640f, 360f);

        Assert.Equal((0, 1), (counter.Count, copy!.Count));
    }

    [Fact]
    public void ListenersRunInOrderAndChangesDuringACallApplyFromTheNext()
    {
        var calls = new List<string>();
        var onClick = new UiEvent();
        void Second() => calls.Add("second");
        onClick.AddListener(() =>
        {
            calls.Add("first");
            onClick.RemoveListener(Second);
            onClick.AddListener(() => calls.Add("third"));
        });
        onClick.AddListener(Second);

        // The first call still runs Second although it was just removed. The second call runs the
        // "third" added by the first, but not the one it adds itself.
        onClick.Invoke();
        onClick.Invoke();

        Assert.Equal(["first", "second", "first", "third"], calls);
    }
}
