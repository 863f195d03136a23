namespace Forecourt.Game.Activities;

/// <summary>
/// A chatter's box in the chat's little view: it carries the viewer's name, takes the colour of the viewer's badge,
/// and jumps now and then to one side or the other. It falls, and rests on the view's floor between its walls.
/// </summary>
public sealed class BoxController : Component
{
    const float JumpUp = 10;
    const float JumpAside = 3;
    const float Gravity = 9.81f;
    const float LabelRise = 0.8f;

    public required Label nameText;
    public required Element spriteRenderer;
    public required Entity canvasTransform;
    public Color moderatorColor = new(0.2f, 0.8f, 0.3f);
    public Color vipColor = new(0.9f, 0.3f, 0.8f);
    public Color subscriberColor = new(0.95f, 0.7f, 0.2f);

    /// <summary>How many pixels of the view a unit of the box's plane is.</summary>
    public float unit = 14;

    /// <summary>The floor's height and the walls' distance from the middle, in the plane's units.</summary>
    public float floor = -4;
    public float wall = 7.5f;

    /// <summary>The side of the box, in the plane's units: boxes that meet push each other apart.</summary>
    public float size = 1.2f;

    public Vector2 position;
    public Vector2 velocity;

    static readonly List<BoxController> Boxes = [];

    protected override void Enabled() => Boxes.Add(this);

    protected override void Disabled() => Boxes.Remove(this);

    public void Initialize(ChatMessage message)
    {
        nameText.Text = message.IsDisplayNameFontCompatible ? message.displayName : message.userName;
        if (message.HasBadge("moderator"))
            spriteRenderer.Fill = moderatorColor;
        else if (message.HasBadge("vip"))
            spriteRenderer.Fill = vipColor;
        else if (message.HasBadge("subscriber"))
            spriteRenderer.Fill = subscriberColor;
        // The label stays upright and on top while the box tumbles below it.
        canvasTransform.SetParent(Entity.Parent, keepWorldPose: false);
        Place();
        Run(Jump());
    }

    IEnumerable<Wait> Jump()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(2, 4));
            velocity += new Vector2(Chance.Fraction() > 0.5f ? JumpAside : -JumpAside, JumpUp);
        }
    }

    protected override void PhysicsTick()
    {
        velocity.Y -= Gravity * Clock.Delta;
        position += velocity * Clock.Delta;
        if (position.Y < floor)
            (position.Y, velocity) = (floor, Vector2.Zero);
        foreach (var other in Boxes)
        {
            var apart = position - other.position;
            if (other == this || MathF.Abs(apart.X) >= size || MathF.Abs(apart.Y) >= size)
                continue;
            // Side by side they are pushed sideways; one that lands on another comes to rest on it.
            if (MathF.Abs(apart.X) >= MathF.Abs(apart.Y))
                position.X += MathF.CopySign((size - MathF.Abs(apart.X)) / 2, apart.X == 0 ? 1 : apart.X);
            else if (apart.Y > 0)
                (position.Y, velocity.Y) = (other.position.Y + size, MathF.Max(velocity.Y, 0));
        }
        if (MathF.Abs(position.X) > wall)
            (position.X, velocity.X) = (MathF.CopySign(wall, position.X), -velocity.X * 0.5f);
        Place();
    }

    protected override void LateTick()
    {
        if (canvasTransform.Exists())
            canvasTransform.LocalPosition = new Vector3(position.X, position.Y + LabelRise, 0) * unit;
    }

    protected override void Destroyed() => canvasTransform.IfExists()?.Destroy();

    void Place() => Entity.LocalPosition = new Vector3(position, 0) * unit;
}
