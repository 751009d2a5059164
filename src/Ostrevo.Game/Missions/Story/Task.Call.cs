/*
 * Puts a phone call before the countdown of a destination step. Answering runs Converse, and both
 * its end and the hang-up button lead to CallCutting, which starts the countdown.
 */
namespace Ostrevo.Game;

// The phone call before a drive.
public sealed partial class Task
{
    private const float CallDelay = 2f;

    private Routine? callDurationCoroutine;

    private static SmartPhoneManager Phone => Hub.SmartPhone;

    public void CallAttended()
    {
        Phone.CallingPanel.Find<SoundSource>()?.Stop();
        ShowCallButtons(answered: true);
        callDurationCoroutine = Run(Converse(Step!));
    }

    public void CallCutting()
    {
        HangUp();
        EnableDestination(Step!);
    }

    private static void ShowCallButtons(bool answered) =>
        (Phone.AttendCall.Node.Active, Phone.CutCall.Node.Active) = (!answered, answered);

    private void CallOnPhone()
    {
        // The destination is live while the phone rings, so arriving early ends the step, and
        // EndDrive then hangs up.
        ShowDestination(Step!);
        if (Step!.CallDuration <= 0f)
        {
            CallCutting();
            return;
        }
        (Phone.isCalling, Phone.CallingText.Text) = (true, "");
        (Phone.AttendCall.OnClick, Phone.CutCall.OnClick) = ([CallAttended], [CallCutting]);
        ShowCallButtons(answered: false);
        Phone.ActiveSmartPhone();
    }

    private IEnumerator<Wait> Converse(TaskOrder step)
    {
        step.CallAudio?.Play();
        for (int second = 0; second < step.CallDuration; second++)
        {
            Phone.CallingText.Text = Minutes(second);
            // The last wait is only the remainder: a call of 2.5 seconds waits 1, 1 and 0.5.
            yield return Wait.Seconds(MathF.Min(1f, step.CallDuration - second));
        }
        CallCutting();
    }

    private void HangUp()
    {
        // EndDrive comes here at the end of every step, mostly with no call open.
        if (!Phone.isCalling)
            return;
        callDurationCoroutine?.Stop();
        Step?.CallAudio?.Stop();
        Phone.isCalling = false;
        Phone.DeActiveSmartPhone();
    }
}
