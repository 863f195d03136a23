namespace Forecourt.Engine.Vehicles;

/// <summary>A pair of wheels. The first child of each, if it has one, is the wheel that is seen.</summary>
public sealed record Axle(Wheel Left, Wheel Right, bool IsDriven, bool IsSteered)
{
    /// <summary>Passes on as much of the driver's wishes as this axle takes.</summary>
    public void Control(float steerAngle, float motorTorque, float brakeTorque)
    {
        if (IsSteered)
            Left.SteerAngle = Right.SteerAngle = steerAngle;
        if (!IsDriven)
            return;
        Left.MotorTorque = Right.MotorTorque = motorTorque;
        Left.BrakeTorque = Right.BrakeTorque = brakeTorque;
    }

    /// <summary>Moves the wheels that are seen to where the sprung ones are.</summary>
    public void ShowWheels()
    {
        Show(Left);
        Show(Right);
    }

    static void Show(Wheel wheel)
    {
        if (wheel.Entity.Children is [var seen, ..])
            seen.SetPose(wheel.HubPosition, wheel.HubRotation);
    }
}
