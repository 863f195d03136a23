namespace Forecourt.Game.Interface;

/// <summary>Finds places for idle walkers to stroll to.</summary>
public static class NavmeshExtension
{
    extension(NavAgent agent)
    {
        /// <summary>A walkable point within the radius of the agent; zero when none was found.</summary>
        public Vector3 RandomNavmeshLocation(float radius, Dice? dice = null) =>
            agent.RandomNavmeshLocation(agent.Position, radius, dice);

        /// <summary>
        /// A walkable point within the radius of a point; zero when none was found, which a walker takes as nowhere to
        /// go. Props roll their own <paramref name="dice"/>, so that their strolls never shift the game's draws.
        /// </summary>
        public Vector3 RandomNavmeshLocation(Vector3 point, float radius, Dice? dice = null) =>
            Walkable.Nearest(point + (dice?.InsideSphere() ?? Chance.InsideSphere()) * radius, radius) ?? Vector3.Zero;
    }
}
