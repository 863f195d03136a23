namespace Forecourt.Game.Interface;

/// <summary>Finds places for idle walkers to stroll to.</summary>
public static class NavmeshExtension
{
    extension(NavAgent agent)
    {
        /// <summary>A walkable point within the radius of the agent; zero when none was found.</summary>
        public Vector3 RandomNavmeshLocation(float radius) => agent.RandomNavmeshLocation(agent.Position, radius);

        /// <summary>A walkable point within the radius of a point; zero when none was found.</summary>
        public Vector3 RandomNavmeshLocation(Vector3 point, float radius) =>
            Walkable.Nearest(point + Chance.InsideSphere() * radius, radius) ?? Vector3.Zero;
    }
}
