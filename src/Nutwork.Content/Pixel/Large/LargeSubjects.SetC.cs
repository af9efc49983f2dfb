namespace Nutwork.Content.Pixel.Large;

public static partial class LargeSubjects
{
    // interiors, still lifes, water worlds and objects
    static LargeSubject[] SetC() =>
    [
        .. StillLifeDrawings.All, .. WaterDrawings.All, .. RoomDrawings.All, .. ObjectDrawings.All, .. ShopDrawings.All,
        .. SmallThingDrawings.All, .. PlaceDrawings.All, .. KeepsakeDrawings.All, .. MachineDrawings.All, .. HideawayDrawings.All,
    ];
}
