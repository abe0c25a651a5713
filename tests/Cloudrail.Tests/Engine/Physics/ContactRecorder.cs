using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>Writes every trigger and collision callback it gets as "kind other-name".</summary>
internal sealed class ContactRecorder : Behaviour
{
    public readonly List<string> Calls = [];
    public readonly List<Vector3> EnterNormals = [];
    public Vector3 EnterRelativeVelocity;

    protected override void OnTriggerEnter(Collider other) => Calls.Add($"trigger-enter {other.Name}");
    protected override void OnTriggerExit(Collider other) => Calls.Add($"trigger-exit {other.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Calls.Add($"collision-enter {collision.GameObject.Name}");
        foreach (var contact in collision.Contacts) EnterNormals.Add(contact.Normal);
        EnterRelativeVelocity = collision.RelativeVelocity;
    }

    protected override void OnCollisionExit(Collision collision) => Calls.Add($"collision-exit {collision.GameObject.Name}");
}
