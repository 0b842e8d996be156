namespace Torvessa.Game.Battle;

/// <summary>绿魔领主</summary>
public sealed class Boss1Config() : EnemyRow(
    life: 15000, speed: 0.15f, damage: 200, mass: 10, boss: true, fire: -0.5f);

/// <summary>海蛟领主</summary>
public sealed class Boss2Config() : EnemyRow(
    life: 15000, speed: 0.15f, damage: 200, mass: 10, boss: true, elec: -0.5f, energy: 0.5f);

/// <summary>钢铁领主</summary>
public sealed class Boss3Config() : EnemyRow(
    life: 15000, speed: 0.15f, damage: 200, mass: 3, boss: true, ad: 1, ice: -0.5f, fire: -0.5f, elec: -0.5f, wind: -0.5f,
    immune: [ArmWords.Dizzy]);

/// <summary>冰火领主</summary>
public sealed class Boss4Config() : EnemyRow(
    life: 15000, speed: 0.15f, damage: 200, mass: 3, boss: true, ice: 1, fire: 1,
    immune: [ArmWords.Freeze, ArmWords.Ignite, ArmWords.Frostbite]);

/// <summary>蝙蝠领主</summary>
public sealed class Boss5Config() : EnemyRow(
    life: 15000, speed: 0.15f, damage: 200, mass: 2, flies: true, boss: true, wind: -0.5f);

/// <summary>神秘领主</summary>
public sealed class Boss6Config() : EnemyRow(
    life: 15000, speed: 0.15f, damage: 200, mass: 3, boss: true, ad: -0.5f, ice: 1, fire: 1, elec: 1, wind: 1,
    immune: [ArmWords.Ignite, ArmWords.Palsy, ArmWords.Freeze, ArmWords.Frostbite]);

/// <summary>邪恶领主</summary>
public sealed class Boss7Config() : EnemyRow(
    life: 15000, speed: 0.15f, damage: 200, mass: 3, boss: true, ad: -0.25f, ice: -0.25f, fire: -0.25f, elec: -0.25f,
    wind: -0.25f, energy: 1);
