namespace Forecourt.Game.Stations;

public sealed partial class Repairable
{
    /// <summary>One wheel bolt, which slides out along its own up axis as it is undone.</summary>
    public sealed class Screw
    {
        /// <summary>How far an undone bolt stands out.</summary>
        public const float Travel = 0.04f;

        public required Entity transform;

        /// <summary>0 when it is in, 1 when it is out.</summary>
        public float amount;

        public Vector3 baseTarget;
        public Vector3 removeTarget;

        /// <summary>Remembers where it sits in and out. Its parent must be where it will stay.</summary>
        public void Measure()
        {
            baseTarget = transform.LocalPosition;
            removeTarget = baseTarget + (transform.LocalRotation * Vector3.Up) * Travel;
        }

        public void Reset()
        {
            amount = 0;
            transform.LocalPosition = baseTarget;
        }

        /// <summary>Turns it one step out, or in.</summary>
        public void OnRotate(bool remove)
        {
            var step = Clock.Delta * Hold.WorkingRate;
            if (remove)
            {
                if (amount >= 1)
                    return;
                amount += step;
                if (amount >= 1)
                    SoundManager.PlaySound(SoundManager.SoundType.Screw, 0.5f);
            }
            else
            {
                if (amount <= 0)
                    return;
                amount -= step;
                if (amount <= 0)
                    SoundManager.PlaySound(SoundManager.SoundType.Screw, 0.5f);
            }
            transform.LocalRotation *= Quaternion.FromAngles(0, 1, 0);
            transform.LocalPosition = baseTarget.Blend(removeTarget, Math.Clamp(amount, 0, 1));
        }
    }
}
