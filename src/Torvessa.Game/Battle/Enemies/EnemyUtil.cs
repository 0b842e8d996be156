/*
 * Full ids run from 1 to 21 for monsters and from 22 to 28 for bosses, and the conversions here
 * all rest on that one boundary. Type strings such as "Monster12" or "Boss3" are the keys for
 * names and descriptions, and the stem of asset names. EnemyFactory and EnemySpritsManager use the
 * same numbering, so a change to it reaches configurations and textures too.
 */
namespace Torvessa.Game.Battle;

/// <summary>
/// Names each kind of enemy, and converts between its type string and its full id (monsters first, then bosses).
/// </summary>
public static class EnemyUtil
{
    /// <summary>
    /// Raising this shifts the full id of every boss. A new monster needs a row in the table as
    /// well, since nothing here checks the one against the other.
    /// </summary>
    public const int MonsterMaxId = 21;
    public const int BossMaxId = 7;

    private const string Monster = "Monster";
    private const string Boss = "Boss";

    /// <summary>
    /// The descriptions are plain text, kept apart from the configurations: editing one does not
    /// change how an enemy fights.
    /// </summary>
    private static readonly (string Type, string Name, string Description)[] Kinds =
    [
        ("Monster1", "肥胖兽", "较难击退,减少50%风系伤害,占用两个穿透,死亡后给周围怪物增加20%风系免伤4s"),
        ("Monster2", "草兽", "燃烧状态延长100%,未处于燃烧状态时会间歇回血,死亡会给周围怪物回复5%最大生命值"),
        ("Monster3", "球魔", "远程攻击,射程较远"),
        ("Monster4", "影翼射手", "飞行远程,减少50%物理伤害,受到额外50%风系伤害和能量伤害,死亡后给周围怪物增加20%物理免伤4s"),
        ("Monster5", "法师", "远程攻击,并且能歪曲弹道,受到额外50%物理伤害"),
        ("Monster6", "火灵", "减少50%火系伤害.受到额外50%电系伤害,免疫燃烧,冰冻,冻伤, 死亡后给周围怪物增加20%火系免伤4s"),
        ("Monster7", "疾风鸟", "飞行近战,受到额外50%风系伤害和能量伤害,有独特的飞行轨迹"),
        ("Monster8", "冰灵", "免疫冰冻点燃冻伤,减少50%冰系伤害,受到额外50%火系伤害,死亡后给周围怪物增加20%冰系免伤4s"),
        ("Monster9", "冰刺魔怪", "免疫麻痹,冰冻,冻伤,阻挡弹道,难以击退,额外受到100%火焰伤害"),
        ("Monster10", "狼魂", "免疫减速,受到额外50%火系伤害,死亡后加速身边怪物50%,持续3s,攻击力较高"),
        ("Monster11", "盾兽", "免疫眩晕,减少50%弹道伤害,较难击退,死亡后给周围怪物增加20%弹道免伤4s"),
        ("Monster12", "双刃鬼影", "首次到达50%血量时,获得无敌冲刺4s(加速200%,免疫不良状态和伤害),接近防线时无法触发,攻击两次,受到额外50%元素伤害"),
        ("Monster13", "雷灵", "免疫麻痹,攻击两次,额外受到50%火系伤害,减少50%电系伤害,死亡后给周围怪物增加20%电系免伤4s"),
        ("Monster14", "闪避猫", "受到伤害20%几率会左右随机偏移,减少50%火焰伤害,受到额外50%弹道伤害"),
        ("Monster15", "护盾法师", "初始获得6护盾值,护盾可抵消一次任意伤害,死亡后给周围怪物加3层护盾"),
        ("Monster16", "回血兽", "死亡后给周围回复10%最大生命值和1层护盾"),
        ("Monster17", "神秘魔兽", "受控时长增加100%,未被控制时拥有75%免伤,受控后取消免伤并增加25%最终伤害"),
        ("Monster18", "光灵", "减少50%能量伤害,受到额外50%弹道伤害,死亡后给周围怪物增加20%能量免伤4s"),
        ("Monster19", "怒龙兽", "20%几率免疫一次伤害,触发时加速50%,持续4秒"),
        ("Monster20", "守护者", "首次到达50%血量时,获得3层护盾,并且在4s内持续回血,每0.5秒回复5%,较难击退,受到额外50%火焰伤害,接近防线时无法触发"),
        ("Monster21", "绿魔", "20%几率免疫一次伤害,触发时回血5%"),
        ("Boss1", "绿魔领主", "间歇性回血,较难击退,受到额外50%火系伤害"),
        ("Boss2", "海蛟领主", "被冰冻后持续回血,受到额外50%电系伤害,减少50%能量伤害,较难击退"),
        ("Boss3", "钢铁领主", "免疫物理伤害和眩晕,受到额外50%元素伤害"),
        ("Boss4", "冰火领主", "免疫火系和冰系伤害,免疫燃烧和冻结"),
        ("Boss5", "蝙蝠领主 ", "有50%几率免疫弹道,受到额外50%风系伤害"),
        ("Boss6", "神秘领主", "免疫元素伤害,免疫冰冻,冻伤,麻痹,点燃,受到50%物理伤害"),
        ("Boss7", "邪恶领主", "免疫能量伤害,受到额外25%元素伤害和物理伤害"),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so the table must stay above both dictionaries.
    /// A type listed twice would make ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<string, string> nameDict { get; } =
        Kinds.ToDictionary(kind => kind.Type, kind => kind.Name);

    public static IReadOnlyDictionary<string, string> desDict { get; } =
        Kinds.ToDictionary(kind => kind.Type, kind => kind.Description);

    /// <summary>
    /// Starts at 1 and ascends. EnemySpritsManager fills its texture list in this order, which is
    /// why full id 22 is found at index 21.
    /// </summary>
    public static IEnumerable<int> FullIds => Enumerable.Range(1, MonsterMaxId + BossMaxId);

    /// <summary>
    /// "Monster12" gives 12 and "Boss3" gives 3 + 21 = 24. Text that leaves no number behind makes
    /// int.Parse throw.
    /// </summary>
    public static int EnemyTypeToId(string enemyType) => enemyType.Contains(Monster)
        ? int.Parse(enemyType.Replace(Monster, ""))
        : int.Parse(enemyType.Replace(Boss, "")) + MonsterMaxId;

    /// <summary>
    /// The reverse of EnemyTypeToId for valid ids: 24 gives "Boss3". The range is not checked, so
    /// 30 gives "Boss9", for which the name lookup throws.
    /// </summary>
    public static string IdToEnemyTypeString(int id) => (id > MonsterMaxId ? Boss : Monster) + fullIdToTypeId(id);

    /// <summary>
    /// Never gives Elite, because an elite has the same id as the ordinary monster of its kind.
    /// </summary>
    public static EnemyType IdToEnemyType(int id) => id > MonsterMaxId ? EnemyType.Boss : EnemyType.Normal;

    public static int fullIdToTypeId(int id) => id > MonsterMaxId ? id - MonsterMaxId : id;

    public static string IdToName(int id) => EnemyTypeToName(IdToEnemyTypeString(id));

    public static string EnemyTypeToName(string enemyType) => nameDict[enemyType];

    public static string EnemyTypeToDes(string enemyType) => desDict[enemyType];

    /// <summary>
    /// An animator that plays a kind of enemy outside the battle world, in states named as <see cref="AnimationType"/>.
    /// </summary>
    public static Animator? EnemyTypeToController(string enemyType)
    {
        List<AnimatorState> states = [];
        foreach (var animation in Enum.GetNames<AnimationType>())
        {
            // The atlas name takes the animation in lower case, while the state keeps the spelling
            // of the enum. One missing atlas gives up the whole animator, so a caller never gets
            // one with only some of its states.
            var clip = CommonUtil.GetAssetByName<SpriteAtlas>($"{enemyType}_{animation.ToLowerInvariant()}");
            if (clip is null) return null;
            // The number of pictures divided by the frame rate gives the length: 24 pictures at 12
            // a second last 2 seconds.
            states.Add(new(animation, clip, clip.Sprites.Count / EnemyAnimeSystem.frameRate, Loops: true));
        }

        return new() { States = [.. states] };
    }
}
