/// <summary>Keeps one copy of its object alive across scene loads.</summary>
public sealed class DontDestroyScript : Component
{
    public static DontDestroyScript instance { get => WorldInstance<DontDestroyScript>.Value; set => WorldInstance<DontDestroyScript>.Value = value; }

    protected override void Awake()
    {
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.DontDestroyOnLoad();
    }
}
