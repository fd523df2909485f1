namespace Tarnholt;

/// <summary>Starts every swarm of the scene, once their members are ready.</summary>
public sealed class EnemySwarmInitializer
{
    public void Init()
    {
        var swarms = Scenes.FindAll<EnemySwarm>();
        if (swarms.Count == 0)
            Log.Warning("[EnemySwarmInitializer] 필드에 Enemy가 없습니다.");
        swarms.ForEach(swarm => swarm.Init());
    }
}
