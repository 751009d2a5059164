/*
 * Fills and drains a battery gauge with two routines that share one slot, charging, so that the
 * fill has a single writer at a time. Pressing stops whatever is running and starts Charge;
 * releasing does the same with Drain. Both go through SetCharge, which keeps the number, the image
 * and its colour in step. A full gauge swaps the button for the completion node.
 */
using System.Globalization;

namespace Ostrevo.Game;

// The battery: held, the gauge fills from red to green; released, it drains, until it has once been full.
public sealed partial class RobotConfiguration
{
    public Image batteryFillImage;
    public float chargeSpeed = 0.5f;
    public float dischargeSpeed = 0.2f;
    public Node ChargingBtn;
    public Node ChargeComplete;
    public Node ChargingParticle;
    public Label chargingStatusText;

    private Routine? charging;

    public bool _isCharging { get; private set; }

    public float _currentFill { get; private set; }

    public void OnChargeButtonPressed()
    {
        _isCharging = true;
        ChargingParticle.Active = true;
        charging?.Stop();
        charging = Run(Charge());
    }

    public void OnChargeButtonReleased()
    {
        _isCharging = false;
        ChargingParticle.Active = false;
        charging?.Stop();
        charging = Run(Drain());
    }

    private IEnumerator<Wait> Charge()
    {
        while (true)
        {
            // Fullness is tested before the next step, so the frame that reaches 1 still shows
            // 100% and the completion text comes on the following pass.
            if (_currentFill >= 1f)
            {
                chargingStatusText.Text = " Charging:Complete!";
                ChargingBtn.Active = false;
                ChargeComplete.Active = true;
                ChargingParticle.Active = false;
                yield break;
            }
            if (!_isCharging)
                yield break;
            SetCharge(_currentFill + chargeSpeed * Clock.Delta);
            int percent = (int)MathF.Round(_currentFill * 100f, MidpointRounding.ToEven);
            chargingStatusText.Text = $"Charging: {percent.ToString(CultureInfo.InvariantCulture)}%";
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Drain()
    {
        while (!_isCharging && _currentFill > 0f)
        {
            SetCharge(_currentFill - dischargeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The fill stays within 0 to 1 and green replaces red in step with it: 0.25 gives the colour
    /// (0.75, 0.25, 0).
    /// </summary>
    private void SetCharge(float charge)
    {
        _currentFill = Maths.Clamp01(charge);
        batteryFillImage.Amount = _currentFill;
        batteryFillImage.Colour = new Colour(1f - _currentFill, _currentFill, 0f);
    }
}
