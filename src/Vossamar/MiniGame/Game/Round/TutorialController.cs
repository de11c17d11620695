using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// The first visit's lesson: three speech bubbles (move with the joystick, dash with the button,
/// a closing word), then the tutorial is stored as done, the screen fades to black and the arena
/// opens.
/// </summary>
public class TutorialController : Component
{
    public const string GameScene = "Game";
    /// <summary>Seconds of joystick use that leave the move step without a release.</summary>
    public const float MoveHoldSeconds = 1.5f;
    /// <summary>Real seconds each dash and closing check lags behind the frame that asked for it.</summary>
    public const float StepDelaySeconds = 1.5f;
    public const float FadeSeconds = 1f;
    /// <summary>Real seconds from the closing bubble's first check to the arena.</summary>
    public const float LoadDelaySeconds = 3f;

    public Image? fade;
    public GameObject[] chatTutorials = Array.Empty<GameObject>();
    public int currentStep;
    public Joystick? joystick;
    public ButtonDash? buttonDash;
    public float minMoveTime = 0.25f;
    public float minDashHoldTime = 0.1f;
    public float holdTime;
    public bool sceneLoadStarted;

    // The dash and closing checks run 1.5 s of real time after the frame that asked for them, one
    // per frame; they wait here (due time, step) instead of one timer object each.
    private readonly Queue<(double due, int step)> pendingChecks = new(512);
    private bool closingDone;

    protected internal override void Update()
    {
        RunDueChecks();
        int count = chatTutorials.Length;
        if (count == 0) return;
        currentStep = Math.Clamp(currentStep, 0, count - 1);
        switch (currentStep)
        {
            case 0: MoveStep(); break;
            case 1:
            case 2: pendingChecks.Enqueue((Time.RealtimeSinceStartupPrecise + StepDelaySeconds, currentStep)); break;
        }
    }

    private void MoveStep()
    {
        var first = chatTutorials[0];
        if (first.IsAlive() && !first.ActiveSelf) ShowBubble(currentStep);
        if (joystick.IsAlive() && joystick.Direction.LengthSquared() != 0f)
        {
            holdTime += Time.DeltaTime;
            if (holdTime >= MoveHoldSeconds)
            {
                Advance();
                return;
            }
        }
        if (Input.PointerReleased)
        {
            if (holdTime < minMoveTime) holdTime = 0f;
            else Advance();
        }
    }

    private void RunDueChecks()
    {
        double now = Time.RealtimeSinceStartupPrecise;
        while (pendingChecks.Count > 0 && pendingChecks.Peek().due <= now)
        {
            int step = pendingChecks.Dequeue().step;
            if (step == 1) DashCheck();
            else ClosingCheck();
        }
    }

    /// <summary>Hides the current bubble and moves to the next step.</summary>
    private void Advance()
    {
        HideBubble(currentStep);
        holdTime = 0f;
        currentStep += 1;
    }

    private void DashCheck()
    {
        if (buttonDash.IsAlive() && !buttonDash.GameObject.ActiveSelf) buttonDash.GameObject.SetActive(true);
        ShowBubble(currentStep);
        if (buttonDash.IsAlive() && buttonDash.buttonPressed) holdTime += Time.DeltaTime;
        if (Input.PointerReleased)
        {
            if (holdTime >= minDashHoldTime)
            {
                HideBubble(currentStep);
                currentStep += 1;
            }
            holdTime = 0f;
        }
    }

    /// <summary>
    /// The closing bubble; the first check stores the tutorial as done, fades the screen out and
    /// books the arena's load. Later checks only keep the bubble shown: storing, fading and booking
    /// again would change nothing the player sees and rewrite the save every frame.
    /// </summary>
    private void ClosingCheck()
    {
        ShowBubble(currentStep);
        if (closingDone) return;
        closingDone = true;
        DataManager.tutorial = false;
        if (fade.IsAlive())
        {
            fade.GameObject.SetActive(true);
            var image = fade;
            Tweens.To(() => image.Alpha, a => { if (image.IsAlive()) image.Alpha = a; }, 1f, FadeSeconds, image).SetUpdate(UpdateMode.Real);
        }
        Scheduler.After(LoadDelaySeconds, LoadArena, this, realTime: true);
    }

    private void LoadArena()
    {
        if (sceneLoadStarted) return;
        sceneLoadStarted = true;
        SceneManager.LoadScene(GameScene);
    }

    private void ShowBubble(int step)
    {
        if (step >= 0 && step < chatTutorials.Length && chatTutorials[step].IsAlive() && !chatTutorials[step].ActiveSelf)
            chatTutorials[step].SetActive(true);
    }

    private void HideBubble(int step)
    {
        if (step >= 0 && step < chatTutorials.Length && chatTutorials[step].IsAlive()) chatTutorials[step].SetActive(false);
    }
}
