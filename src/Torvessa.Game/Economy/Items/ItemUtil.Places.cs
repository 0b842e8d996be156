namespace Torvessa.Game.Economy;

// What the six equipment places are called on the screen, among the pictures and in the record.
public static partial class ItemUtil
{
    private const string PlaceLevelField = "levelPlace";

    private static readonly string[] PlaceNames = ["法球", "腰带", "戒指", "头冠", "匕首", "吊坠"];

    public static string PlaceIdToPlaceName(int placeId) => Row(PlaceNames, placeId);

    public static string PlaceIdToResName(int placeId) => "place" + placeId;

    public static string PlaceIdToLevelFieldName(int placeId) => PlaceLevelField + placeId;

    public static string PlaceIdToChipFieldName(int placeId) => ItemFactory.EquipmentChip + placeId;

    public static bool IsPlaceLevelField(string fieldName) => fieldName.Contains(PlaceLevelField);

    public static int RandomPlaceId() => Rng.Gameplay.Range(1, PlayerDataConfig.PlaceCount + 1);
}
