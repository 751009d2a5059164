namespace Ostrevo.Game;

/// <summary>Gives the camera rig a mission's own angle, or the framing for a fight, when its node comes on.</summary>
public sealed class CustomPivotController : Component
{
    private const float FightTilt = 15f;

    public FreeLookCam? freeLookCam;
    public bool ChangeAngle;
    public float PivotX;
    public float FreelookCamY;
    public float FreelookCamZ;
    public bool ChangePivotZ;
    public float customPivotZpoistion;
    public bool fight;
    public float customPivotZpoistionFight;

    // A rig that has not been created yet cannot be moved. The start hook makes up for it.
    private FreeLookCam? Rig => (freeLookCam ??= Scenes.Find<FreeLookCam>()) is { m_Pivot: not null } rig ? rig : null;

    public void RotatePivot()
    {
        Log.Info("SuppRotation1");
        Rig?.SetTargetAngles(PivotX, FreelookCamY, FreelookCamZ);
        Rig?.ApplyMissionRotation();
        if (ChangePivotZ)
            Rig?.SetPivotZPositionTemporarily(customPivotZpoistion, changeTime: 6f, resetTime: 2f);
    }

    public void FightCameraSet() =>
        Rig?.SetPivotXRotationAndZPosition(FightTilt, customPivotZpoistionFight, duration: 0.5f);

    public IEnumerator<Wait> DelayPivotXRotation(float delay, float tilt, float duration)
    {
        yield return Wait.Seconds(delay);
        Rig?.SetPivotXRotationSmoothly(tilt, duration);
    }

    protected override void OnCreate()
    {
        if (ChangeAngle)
            RotatePivot();
    }

    protected override void OnStart()
    {
        if (ChangeAngle)
            RotatePivot();
        if (fight)
            FightCameraSet();
    }
}
