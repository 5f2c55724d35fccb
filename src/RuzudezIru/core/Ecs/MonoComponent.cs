/*
 * Adds no members of its own, so its behaviour comes from BaseMonoComponent.
 */
namespace OrvexCore;

public class MonoComponent : BaseMonoComponent
{
}
