namespace Riddlebox.Framework;

/// <summary>
/// Plays the build's particle effects as children of its node, and removes each when it has finished.
/// </summary>
public sealed class ParticleManager(IReadOnlyDictionary<string, ParticleStyle> useParticles)
    : SceneSingleton<ParticleManager>
{
    /// <returns>The effect's node, or null if the build has no such effect.</returns>
    public Node? PlayParticle(string name, Vector2 position, float scale)
    {
        var effect = Play(name, position)?.Node;
        effect?.Scale = new Vector2(scale);
        return effect;
    }

    public void PlayParticle(string name, Vector2 position, Color color) => Play(name, position)?.Color = color;

    public void StopParticle()
    {
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            DestroyParticle(Node.Children[i]);
        }
    }

    public void UpdateTask()
    {
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            if (!Node.Children[i].Get<ParticleSystem>().IsPlaying)
            {
                DestroyParticle(Node.Children[i]);
            }
        }
    }

    private static void DestroyParticle(Node particle) => particle.Destroy();

    private ParticleSystem? Play(string name, Vector2 position)
    {
        if (!useParticles.TryGetValue(name, out var style))
        {
            Log.Error($"This build has no particle effect \"{name}\".");
            return null;
        }

        return Node.Add(new Node(name) { Position = position }).Add(new ParticleSystem(style));
    }
}
