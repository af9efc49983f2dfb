/*
 * Animates one transform value of a node. Capture runs when the tween first plays after its delay
 * and fixes from and to; Render then writes the blend between them for each moment. Single-axis
 * properties travel in the X of these vectors, whichever axis they drive. Reuse sets an existing
 * object up as a new tween.
 */
using System.Numerics;

namespace Nutwork.Engine.Tweens;

/// <summary>A node's transform property; no delegates, so the many node tweens cost one call each a frame.</summary>
internal sealed class NodeTween : Tween
{
    // Let go of while the tween waits among the runner's spares.
    Node? node;
    NodeProperty part;
    Vector3 end;
    Vector3 from, to;

    internal NodeTween(Node node, NodeProperty property, Vector3 end, float duration) : base(duration)
    {
        this.node = node; part = property; this.end = end;
    }

    /// <summary>This object as a new tween (a recycled one): the same as the constructor makes.</summary>
    internal void Reuse(Node? newNode, NodeProperty property, Vector3 newEnd, float duration)
    {
        // Clears the base settings too, target, property and callbacks included, so the caller has
        // to set those again afterwards.
        ResetAsNew(duration);
        node = newNode; part = property; end = newEnd;
        from = to = default;
    }

    internal override void Capture()
    {
        if (node == null) return;
        from = part switch
        {
            NodeProperty.Position => node.Position,
            NodeProperty.PositionY => new Vector3(node.Position.Y, 0, 0),
            NodeProperty.LocalPosition => node.LocalPosition,
            NodeProperty.LocalX => new Vector3(node.LocalPosition.X, 0, 0),
            NodeProperty.LocalY => new Vector3(node.LocalPosition.Y, 0, 0),
            NodeProperty.LocalScale => node.LocalScale,
            NodeProperty.LocalScaleY => new Vector3(node.LocalScale.Y, 0, 0),
            _ => node.LocalEulerAngles,
        };
        // With relative set, a start of 2 and an end of 3 give 5; otherwise the end stands as
        // given.
        to = relative ? from + end : end;
    }

    internal override void Render(long loop, double local, bool finished)
    {
        if (node == null) return;
        var v = from + (to - from) * Progress(loop, local);
        switch (part)
        {
            case NodeProperty.Position: node.Position = v; break;
            // Reads the position again each time and changes only Y, so X and Z moved by other
            // code during the tween are kept.
            case NodeProperty.PositionY: { var p = node.Position; p.Y = v.X; node.Position = p; break; }
            case NodeProperty.LocalPosition: node.LocalPosition = v; break;
            case NodeProperty.LocalX: { var p = node.LocalPosition; p.X = v.X; node.LocalPosition = p; break; }
            case NodeProperty.LocalY: { var p = node.LocalPosition; p.Y = v.X; node.LocalPosition = p; break; }
            case NodeProperty.LocalScale: node.LocalScale = v; break;
            case NodeProperty.LocalScaleY: { var s = node.LocalScale; s.Y = v.X; node.LocalScale = s; break; }
            default: node.LocalEulerAngles = v; break;
        }
    }
}
