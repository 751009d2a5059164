namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    /// <summary>Brings the phone up and presses the key of one of its services.</summary>
    public void UsePhone(Key service)
    {
        Until("the phone is at hand", () => CanUse("Phone"));
        Tap(Key.T);
        Wait(0.3f);
        Tap(service);
    }

    /// <summary>Dials a code, reads the answer and puts the phone away.</summary>
    public void Dial(string code, string answer)
    {
        UsePhone(Key.K);
        foreach (char digit in code)
            Tap(Key.Digit0 + (digit - '0'));
        Tap(Key.Enter);
        Read(answer, seconds: 1f);
        Shot($"dial-{code}");
        Tap(Key.Escape);
        AwaitPhoneAway();
    }

    public void AwaitPhoneAway() =>
        Until("the phone is away", () => Mouse.Captured && !Player.free_look_cam_script.isCustomRotationActive);
}
