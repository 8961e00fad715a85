namespace LastPost.Engine;

/// <summary>
/// Leaves a class, its subclasses and what it nests out of the <see cref="CodeWarmUp"/>. For code that only runs on workers behind a
/// loading screen, such as the description of one arena: those compile what they call as they go, and a warm-up that compiled every
/// arena would spend the first load's cores on the ones it does not need.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class CompiledOnFirstCallAttribute : Attribute;
