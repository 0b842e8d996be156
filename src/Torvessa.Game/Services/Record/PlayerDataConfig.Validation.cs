using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvessa.Game.Services;

// A file can be well-formed and still hold what would crash a page later; such a file counts as unreadable.
public sealed partial class PlayerDataConfig : IJsonOnDeserialized, IJsonOnSerializing
{
    void IJsonOnDeserialized.OnDeserialized() => Validate();

    // Written out, such a record would cost the player everything at the next load; refused, only the latest change.
    void IJsonOnSerializing.OnSerializing() => Validate();

    private void Validate()
    {
        List<JewelBase>[] places = [place1, place2, place3, place4, place5, place6];
        IList[] lists = [selectIntArmIds, initArms, PassRecords, items, jewels, levelGiftState, .. places];

        Require(lists.All(list => list is not null && !list.Contains(null)), "A list, or an entry of one, is null.");
        Require(initArms.Concat(selectIntArmIds).All(id => id is >= 0 and < Constant.MaxArms), "An initial weapon is unknown.");
        Require(jewels.Concat(EmbeddedJewels).All(IsSound), "A jewel has an unknown affix, grade or place.");
        Require(places.All(place => place.Count <= JewelsPerPlace), "A place holds more jewels than it has sockets.");
        Require(
            PassRecords.Index().All(entry => IsSound(entry.Item, entry.Index)),
            "A mission record is damaged or out of place.");
    }

    private static bool IsSound(JewelBase jewel) =>
        AffixCatalogue.Find(jewel.id) is not null
        && jewel is { level: >= 1 and <= JewelBase.MaxLevel, placeId: >= 1 and <= PlaceCount };

    private static bool IsSound(MissionRecord mission, int index) =>
        mission.missionId == index
        && mission.isGetReward is { Length: MissionRecord.ChestCount }
        && float.IsFinite(mission.successPercent)
        && float.IsFinite(mission.passTime);

    private static void Require(bool condition, string fault)
    {
        if (!condition) throw new JsonException(fault);
    }
}
