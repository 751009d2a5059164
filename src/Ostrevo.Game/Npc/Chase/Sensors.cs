namespace Ostrevo.Game;

/// <summary>The van's forward rays: whether something is in the way, and to which side to swerve.</summary>
public sealed class Sensors : Component
{
    public sealed class Sensor
    {
        public Node sensorPoint;

        /// <summary>1 while its ray meets something.</summary>
        public float weight;

        /// <summary>-1 on the left, 0 in the middle, +1 on the right.</summary>
        public float direction;
        public Hit hit;
    }

    /// <summary>Entry 1 is the centre.</summary>
    public Sensor[] sensorArray = [];
    public float sensorLength = 8f;

    /// <summary>Colliders with this tag are no obstacle.</summary>
    public string IgnoreSensorTag = "";

    public float turnmultiplyer { get; private set; } = 1f;

    public float SensorTurnAmount { get; private set; }

    public bool obstacleInPath { get; private set; }

    public float ObstacleAngle { get; private set; }

    protected override void OnPhysicsStep()
    {
        foreach (var sensor in sensorArray)
        {
            sensor.direction = MathF.Sign(sensor.sensorPoint.LocalPosition.X);
            bool met = Physics.Ray(
                sensor.sensorPoint.Position,
                sensor.sensorPoint.Forward,
                out sensor.hit,
                sensorLength,
                ignore: Node
            );
            sensor.weight = met && sensor.hit.Collider.Tag != IgnoreSensorTag ? 1f : 0f;
        }
        obstacleInPath = IsobstacleInPath();
        SensorTurnAmount = SensorValue();
        if (SensorTurnAmount == 0f && obstacleInPath && sensorArray.Length > 1)
        {
            ObstacleAngle = Vector3.Dot(sensorArray[1].hit.Normal, Node.Right);
            if (ObstacleAngle > 0f)
                turnmultiplyer = -1f;
            else if (ObstacleAngle < 0f)
                turnmultiplyer = 1f;
        }
        else
            turnmultiplyer = SensorTurnAmount >= 0f ? 1f : -1f;
    }

    public bool IsobstacleInPath() => sensorArray.Any(static sensor => sensor.weight == 1f);

    public float SensorValue() => sensorArray.Sum(static sensor => sensor.weight * sensor.direction);
}
