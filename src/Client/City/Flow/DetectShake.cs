namespace Zyr.City;

/// <summary>Collects from all resource buildings when the device is shaken, at most once in half an hour.</summary>
public sealed class DetectShake : Component
{
    private const float accelerometerUpdateInterval = 1f / 60;
    private const float lowPassKernelWidthInSeconds = 1;
    private const float lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
    private const float shakeDetectionThreshold = 2;
    private const int PauseSeconds = 30 * 60;

    /// <summary>Follows a slow tilt, so that only a sudden change stands out from it.</summary>
    private Vector3 lowPassValue;

    /// <summary>The Unix time of the last shake that counted.</summary>
    private int RunTime;

    protected override void Start() => lowPassValue = Input.Acceleration;

    protected override void Update()
    {
        if (PlayerProxy.Instance is not { FTEComplete: true })
            return;
        var acceleration = Input.Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, lowPassFilterFactor);
        if ((acceleration - lowPassValue).LengthSquared() < shakeDetectionThreshold * shakeDetectionThreshold)
            return;

        var now = Time.UtcNow.ToUnixTime();
        if (now - RunTime <= PauseSeconds)
            return;
        CityProxy.Instance.ShakeCollect();
        RunTime = now;
    }
}
