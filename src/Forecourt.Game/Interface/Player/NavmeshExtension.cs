namespace Forecourt.Game.Interface;

/// <summary>Finds places for idle walkers to stroll to.</summary>
public static class NavmeshExtension
{
    extension(NavAgent agent)
    {
        /// <summary>A walkable point within the radius of the agent; where it stands when none was found.</summary>
        public Vector3 RandomNavmeshLocation(float radius) => agent.RandomNavmeshLocation(agent.Position, radius);

        /// <summary>
        /// A walkable point within the radius of a point. When none was found the agent's own place comes back, so
        /// that a walker sent there stays put instead of heading for the world's origin.
        /// </summary>
        public Vector3 RandomNavmeshLocation(Vector3 point, float radius) =>
            Walkable.Nearest(point + Chance.InsideSphere() * radius, radius) ?? agent.Position;
    }
}
