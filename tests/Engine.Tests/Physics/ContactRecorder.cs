using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>Writes down every contact callback its object receives, as "enter:Other", "stay:Other", "exit:Other".</summary>
internal sealed class ContactRecorder : Behaviour, ITriggerHandler2D, ICollisionHandler2D
{
    public List<string> Calls { get; } = [];
    public List<Collision2D> Collisions { get; } = [];

    public int Count(string call) => Calls.Count(c => c == call);

    public void OnTriggerEnter2D(Collider2D other) => Calls.Add("enter:" + other.Name);
    public void OnTriggerStay2D(Collider2D other) => Calls.Add("stay:" + other.Name);
    public void OnTriggerExit2D(Collider2D other) => Calls.Add("exit:" + other.Name);

    public void OnCollisionEnter2D(Collision2D collision)
    {
        Calls.Add("hit:" + collision.Collider.Name);
        Collisions.Add(collision);
    }

    public void OnCollisionStay2D(Collision2D collision) => Calls.Add("touch:" + collision.Collider.Name);
    public void OnCollisionExit2D(Collision2D collision) => Calls.Add("part:" + collision.Collider.Name);

    /// <summary>The calls without the stays, which depend on how many steps a contact lasts.</summary>
    public List<string> Changes => [.. Calls.Where(c => !c.StartsWith("stay:", StringComparison.Ordinal) && !c.StartsWith("touch:", StringComparison.Ordinal))];
}
