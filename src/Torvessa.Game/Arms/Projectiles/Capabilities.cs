namespace Torvessa.Game.Arms;

/// <summary>A configuration whose projectiles can explode.</summary>
public interface IBoomable
{
    ArmConfigBase BoomChildConfig { get; }
}

/// <summary>A configuration whose projectiles can split into a fan of smaller ones.</summary>
public interface IFissionable
{
    /// <summary>It must be <see cref="IMultipleable"/>.</summary>
    ArmConfigBase FissionableChildConfig { get; }

    /// <summary>"scope" aims the fan at a nearby enemy, "random" at any.</summary>
    string FindType { get; }
}

/// <summary>A configuration whose projectiles can leave a zone under the enemies they hit.</summary>
public interface IHoldable
{
    ArmConfigBase HoldChildConfig { get; }

    /// <summary>"enter" leaves a zone at every hit, "once" at the first only.</summary>
    string HoldType { get; }
}

/// <summary>A configuration whose projectiles can bounce off the edges of the field.</summary>
public interface IReboundable
{
    int ReboundCount { get; set; }
}

/// <summary>A configuration whose projectiles leave as a fan.</summary>
public interface IMultipleable
{
    int MultipleLevel { get; }

    /// <summary>Degrees between neighbours.</summary>
    float AngleDifference { get; }
}
