/// <summary>One nut skin: the template every nut of the board is made from, its sprites and its spacing.</summary>
public sealed class NutComponents
{
    public Prefab nutPrefab;
    public Sprite multiNut;
    public Sprite multiNutLocked;
    public Sprite multiNutAd;
    public Sprite glowSprite;
    public float xOffSet = 7.115f;
    public float yOffSet = 7.2f;
    public float screwUpOffSet = 5f;
    public float screwDownOffSet = 0.77f;
    /// <summary>The screw part of the template, for screws made at completion.</summary>
    public Prefab screwPrefab;
    public string name = "";
    /// <summary>Where a nut's glyph sits on its body, from the nut's centre, and its size.</summary>
    public System.Numerics.Vector2 glyphOffset;
    public float glyphScale = 1f;

    NutArt art;
    /// <summary>What the board draws this skin's cells with, read from the template the first time it is asked for.</summary>
    public NutArt Art => art ??= NutArt.From(this);
}
