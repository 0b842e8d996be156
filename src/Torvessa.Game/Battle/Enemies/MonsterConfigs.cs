namespace Torvessa.Game.Battle;

/// <summary>肥胖兽</summary>
public sealed class Monster1Config() : EnemyRow(
    life: 3000, speed: 0.15f, damage: 20, blocks: 2, mass: 5, wind: 0.5f);

/// <summary>草兽</summary>
public sealed class Monster2Config() : EnemyRow(
    life: 3000, speed: 0.15f, damage: 20, scale: 0.9f);

/// <summary>球魔</summary>
public sealed class Monster3Config() : EnemyRow(
    life: 3500, speed: 0.2f, damage: 25, range: StaticData.EnemyTypeIdToRangeFire(3), scale: 0.8f);

/// <summary>影翼射手</summary>
public sealed class Monster4Config() : EnemyRow(
    life: 2500, speed: 0.4f, damage: 30, range: StaticData.EnemyTypeIdToRangeFire(4), scale: 1.5f, flies: true,
    ad: 0.5f, wind: -0.5f, energy: -0.5f);

/// <summary>法师</summary>
public sealed class Monster5Config() : EnemyRow(
    life: 3500, speed: 0.2f, damage: 30, range: StaticData.EnemyTypeIdToRangeFire(5), scale: 1.2f, ad: -0.5f);

/// <summary>火灵</summary>
public sealed class Monster6Config() : EnemyRow(
    life: 3000, speed: 0.3f, damage: 20, fire: 0.5f, elec: -0.5f, immune: [ArmWords.Ignite, ArmWords.Freeze, ArmWords.Frostbite]);

/// <summary>疾风鸟</summary>
public sealed class Monster7Config() : EnemyRow(
    life: 3000, speed: 0.2f, damage: 30, scale: 1.2f, flies: true, wind: -0.5f, energy: -0.5f);

/// <summary>冰灵</summary>
public sealed class Monster8Config() : EnemyRow(
    life: 1500, speed: 0.3f, damage: 40, scale: 0.8f, ice: 0.5f, fire: -0.5f,
    immune: [ArmWords.Freeze, ArmWords.Ignite, ArmWords.Frostbite]);

/// <summary>冰刺魔怪</summary>
public sealed class Monster9Config() : EnemyRow(
    life: 5000, speed: 0.12f, damage: 50, blocks: 999, mass: 5, fire: -1,
    immune: [ArmWords.Palsy, ArmWords.Freeze, ArmWords.Frostbite]);

/// <summary>狼魂</summary>
public sealed class Monster10Config() : EnemyRow(
    life: 3500, speed: 0.2f, damage: 50, fire: -0.5f, immune: [ArmWords.Slow]);

/// <summary>盾兽</summary>
public sealed class Monster11Config() : EnemyRow(
    life: 4000, speed: 0.2f, damage: 25, mass: 3, penetrate: 0.5f, immune: [ArmWords.Dizzy]);

/// <summary>双刃鬼影</summary>
public sealed class Monster12Config() : EnemyRow(
    life: 1500, speed: 0.25f, damage: 15, attacks: 2, ice: -0.5f, fire: -0.5f, elec: -0.5f, wind: -0.5f);

/// <summary>雷灵</summary>
public sealed class Monster13Config() : EnemyRow(
    life: 2000, speed: 0.25f, damage: 25, attacks: 2, fire: -0.5f, elec: 0.5f, immune: [ArmWords.Palsy]);

/// <summary>闪避猫</summary>
public sealed class Monster14Config() : EnemyRow(
    life: 2000, speed: 0.18f, damage: 25, fire: 0.5f, penetrate: -0.5f);

/// <summary>护盾法师</summary>
public sealed class Monster15Config() : EnemyRow(
    life: 2000, speed: 0.15f, damage: 25, scale: 1.2f, shields: 6);

/// <summary>回血兽</summary>
public sealed class Monster16Config() : EnemyRow(
    life: 4000, speed: 0.14f, damage: 25, scale: 1.2f);

/// <summary>神秘魔兽</summary>
public sealed class Monster17Config() : EnemyRow(
    life: 2000, speed: 0.14f, damage: 25, scale: 1.2f);

/// <summary>光灵</summary>
public sealed class Monster18Config() : EnemyRow(
    life: 3000, speed: 0.2f, damage: 25, scale: 1.2f, penetrate: -0.5f);

/// <summary>怒龙兽</summary>
public sealed class Monster19Config() : EnemyRow(
    life: 2000, speed: 0.18f, damage: 25, scale: 1.2f, flies: true);

/// <summary>守护者</summary>
public sealed class Monster20Config() : EnemyRow(
    life: 5000, speed: 0.15f, damage: 25, scale: 1.2f, mass: 5, fire: -0.5f);

/// <summary>绿魔</summary>
public sealed class Monster21Config() : EnemyRow(
    life: 3000, speed: 0.2f, damage: 25, scale: 1.2f);
