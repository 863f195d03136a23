namespace Forecourt.Content.Templates;

/// <summary>Makes people who walk about.</summary>
public static class Walking
{
    const float BodyRadius = 0.26f;

    extension(Entity entity)
    {
        /// <summary>A body with an agent, a capsule to aim at, footsteps, hands that grip and a head that turns.</summary>
        public PersonRig MakeWalker(PersonLook look, float speed = 1.9f)
        {
            entity.Layer = GameLayers.Npc;
            var rig = People.Build(entity, look);
            entity.Add(CapsuleCollider.Standing(BodyRadius, People.StandingHeight * look.Height));
            entity.Add(new NavAgent { Speed = speed });
            entity.Add<AgentFootstep>();
            entity.Add<HandIK>();
            entity.Add<LookAt>();
            return rig;
        }

        /// <summary>Lets the bat and the dog knock the person down.</summary>
        public Ragdollable MakeRagdollable(PersonRig rig) =>
            entity.Add(new Ragdollable { animator = rig.Animator, ragdoll = rig.Ragdoll });
    }
}
