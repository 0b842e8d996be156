namespace Torvessa.Engine.Scenes;

/// <summary>
/// A copy of a component gets its <c>init</c> properties, which are what a layout sets, and the properties marked with this;
/// on a class it marks every publicly settable property declared there. All other state starts at its default. References to
/// objects and components of the copied tree, alone or in lists, are pointed at the copies.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Class, Inherited = false)]
public sealed class CopiedAttribute : Attribute;
