namespace Torvessa.Game.Services;

/// <summary>Everything the player owns and has achieved; its public fields, in this order, are the save file.</summary>
public sealed partial class PlayerDataConfig : ConfigBase, IFlagInjectFromFile
{
    /// <summary>The arm ids carried into the next battle, oldest choice first.</summary>
    public List<int> selectIntArmIds = [];

    /// <summary>The arm ids unlocked for that choice.</summary>
    public List<int> initArms = [];

    public int skillCore;

    /// <summary>How often the skill-core gift was claimed.</summary>
    public int skillCoreGet;

    /// <summary>One record for each mission won, at the index of its id.</summary>
    public List<MissionRecord> PassRecords = [];

    public int money = 10000;
    public int diamond = 1000;
    public int keyPurple = 100;
    public int keyBlue = 200;

    // Wishes left until the guaranteed grade.
    public int guaranteeBlue = 10;
    public int guaranteePurple = 10;

    public int washWater = 50;
    public bool isBeginGift;
    public int exp;

    public List<JewelBase> place1 = [];
    public List<JewelBase> place2 = [];
    public List<JewelBase> place3 = [];
    public List<JewelBase> place4 = [];
    public List<JewelBase> place5 = [];
    public List<JewelBase> place6 = [];
    public List<ItemBase> items = [];

    /// <summary>The bag.</summary>
    public List<JewelBase> jewels = [];

    public int levelPlace1 = 1, levelPlace2 = 1, levelPlace3 = 1, levelPlace4 = 1, levelPlace5 = 1, levelPlace6 = 1;
    public int levelArm0 = 1, levelArm1 = 1, levelArm2 = 1, levelArm3 = 1, levelArm4 = 1, levelArm5 = 1, levelArm6 = 1;
    public int levelArm7 = 1, levelArm8 = 1, levelArm9 = 1, levelArm10 = 1, levelArm11 = 1, levelArm12 = 1, levelArm13 = 1;
    public int armChip0, armChip1, armChip2, armChip3, armChip4, armChip5, armChip6;
    public int armChip7, armChip8, armChip9, armChip10, armChip11, armChip12, armChip13;
    public int equipmentChip1, equipmentChip2, equipmentChip3, equipmentChip4, equipmentChip5, equipmentChip6;

    public int randomArmChip;
    public int randomEquipmentChip;
    public int levelGift;
    public int randomExp;

    // Raised by 1 after a list was edited in place, to announce and save the edit.
    public int jewelChange;
    public int itemChange;

    /// <summary>The steps (player level / 5) at which the level gift was opened.</summary>
    public List<int> levelGiftState = [];

    public PlayerDataConfig() => IsCreatePool = false;
}
