/*
 * Tests how DialogBoxTasks hides a task notice again after TasksManager.MakeTaskReward has shown
 * it. Shown and hidden are heights of the box, 460 and 660, so the tests read its local Y while
 * stepping frames of 0.02 s. The wait is two seconds of game time, and the tests never call the
 * component directly.
 */
using System.Numerics;
using Cloudrail.Content.Managers;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Game.Progress;

namespace Cloudrail.Tests.Game.Level;

public sealed class DialogBoxTasksTests
{
    private const float Frame = 0.02f;

    private sealed class Notice : IDisposable
    {
        private readonly TestEngine engine;

        public Notice()
        {
            engine = new TestEngine(() =>
            {
                ManagersTemplate.Place();
                Box = StoreScene.TaskNotice(DialogBoxTasks.HiddenPosition);
                Box.AddComponent<DialogBoxTasks>();
            }, frameTime: Frame);
            // The components get a frame before a test shows a notice or moves the box.
            engine.Frames(1);
        }

        public GameObject Box { get; private set; } = null!;
        public float Height => Box.Transform.LocalPosition.Y;
        public string Title => Box.Transform.Find(TasksManager.NoticeTitleName)!.GetComponent<Text>()!.Value;

        /// <summary>Runs frames until game time reaches the given seconds.</summary>
        public void RunUntil(float seconds)
        {
            while (Time.GameTime < seconds - Frame * 0.5f) engine.Frames(1);
        }

        public void Frames(int count) => engine.Frames(count);

        public void Dispose() => engine.Dispose();
    }

    [Fact]
    public void ANoticeShownAtTenSecondsHidesAtTheFirstFrameAtOrAfterTwelve()
    {
        using var notice = new Notice();
        notice.RunUntil(10f);
        TasksManager.MakeTaskReward(TasksManager.TASKCIRCLE);

        notice.RunUntil(11.98f);
        Assert.Equal(460f, notice.Height);
        notice.RunUntil(12.04f);
        Assert.Equal(660f, notice.Height);
    }

    [Fact]
    public void AtHalfTimeScaleTheNoticeStaysFourRealSeconds()
    {
        using var notice = new Notice();
        Time.TimeScale = 0.5f;
        TasksManager.MakeTaskReward(TasksManager.TASKCIRCLE);

        // At half scale 195 frames make 1.95 s of game time, just short of the wait; ten more make
        // 2.05 s.
        notice.Frames((int)(3.9f / Frame));
        Assert.Equal(460f, notice.Height);
        notice.Frames((int)(0.2f / Frame));
        Assert.Equal(660f, notice.Height);
    }

    [Theory]
    [InlineData(459.9f)]
    [InlineData(460.1f)]
    public void ANoticeNotExactlyAtItsShownPlaceIsNeverHidden(float height)
    {
        using var notice = new Notice();
        notice.Box.Transform.LocalPosition = new Vector3(0, height, 0);
        // 200 frames are four seconds, twice the wait. The shown state is recognised by the exact
        // height of 460, so code that places the notice must hit that value.
        notice.Frames(200);

        Assert.Equal(height, notice.Height);
    }

    [Fact]
    public void ASecondTaskASecondLaterShowsItsTextsAndHidesWithTheFirstsWait()
    {
        using var notice = new Notice();
        TasksManager.MakeTaskReward(TasksManager.TASKCIRCLE);
        float shown = Time.GameTime;
        notice.RunUntil(shown + 1f);
        TasksManager.MakeTaskReward(TasksManager.TASKHAMMER);
        Assert.Equal(TasksManager.GetTaskText(TasksManager.TASKHAMMER), notice.Title);

        // The second task replaces the text but does not restart the wait, so its notice stays for
        // one second instead of two. The title also survives hiding, since the box is moved and
        // not cleared.
        notice.RunUntil(shown + 1.96f);
        Assert.Equal(460f, notice.Height);
        notice.RunUntil(shown + 2.06f);
        Assert.Equal(660f, notice.Height);
        Assert.Equal(TasksManager.GetTaskText(TasksManager.TASKHAMMER), notice.Title);
    }
}
