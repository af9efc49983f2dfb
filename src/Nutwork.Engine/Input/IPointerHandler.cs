namespace Nutwork.Engine.Input;

/// <summary>Receives the press that began on its node's collider, and the release of that press wherever it ends.</summary>
public interface IPointerHandler
{
    void OnPointerPress();
    void OnPointerRelease();
}
