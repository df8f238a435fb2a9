namespace Vexmarch.Content;

/// <summary>The soldier who fights the demo director's troopers behind the main menu.</summary>
static class DemoSkirmish
{
    /// <summary>Any id but the local player's, so that his kills earn the player nothing.</summary>
    const int PlayerId = 1;

    /// <summary>Places him in the scene that is being built.</summary>
    public static void AddSoldier(Vector3 position)
    {
        var soldier = Classes.All[0].Template.Instantiate(position, Quaternion.Identity);
        soldier.Require<PlayerController>().Enabled = false;

        // He holds his post and lets them come close, which keeps the fight in front of the camera.
        var brain = soldier.Require<Ai>();
        (brain.Enabled, brain.shootRadius) = (true, 11);
        soldier.Require<NavigationAgent>().Speed = 0;

        // A spawn shield would wrap the showcase in a bubble for his first seconds and after every pickup.
        soldier.Require<ComponentFinder>().ForceField()!.SceneObject.Require<ForceFieldNetworked>().Enabled = false;

        var agent = soldier.Require<NetworkAgent>();
        (agent.PlayerId, agent.TeamId) = (PlayerId, 0);
    }
}
