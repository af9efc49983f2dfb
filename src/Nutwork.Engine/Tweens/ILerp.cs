namespace Nutwork.Engine.Tweens;

/// <summary>How a value tween blends one kind of value. Implemented by small structs, so the blend costs no call through an interface.</summary>
public interface ILerp<T>
{
    T Lerp(T from, T to, float t);
    /// <summary>For relative tweens: the end value added to the start.</summary>
    T Add(T a, T b);
}
