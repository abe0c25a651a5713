/*
 * Taps a large button in a headless engine and checks, through the mixer's one-shot count and the
 * captured level, that a click sounds only when the button is interactable.
 */
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class ButtonClickTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_button_clicks_audibly_when_pressed_and_not_while_it_cannot_be(bool interactable, int clicks)
    {
        Button? button = null;
        using var engine = new TestEngine(() =>
        {
            button = UiScene.Button("Play", Canvas.Create().Transform, 0f, 0f, 600f, 600f);
            button.Interactable = interactable;
        });
        GameSounds.Register(engine.Context);
        var capture = new AudioCapture();
        engine.Context.Audio.AddOutput(capture);
        engine.Frames(1);

        engine.Tap(100f, 100f);

        Assert.Equal(clicks, engine.Context.Audio.Mixer.ActiveOneShots);
        // Compares two truths, so the disabled case must also stay below the audible level.
        Assert.Equal(clicks > 0, Signal.Rms(capture.Left.ToArray()) > 0.005f);
    }
}
