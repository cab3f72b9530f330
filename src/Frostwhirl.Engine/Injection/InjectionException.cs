namespace Frostwhirl.Engine.Injection;

/// <summary>A dependency that is missing, ambiguous or circular. The message shows the chain that led to it.</summary>
public sealed class InjectionException(string message) : Exception(message);
