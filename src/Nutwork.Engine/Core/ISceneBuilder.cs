namespace Nutwork.Engine.Core;

/// <summary>A scene is a builder: it creates the scene's objects when the scene loads.</summary>
public interface ISceneBuilder
{
    void Build(World world);
}
