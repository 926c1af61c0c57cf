/*
 * A component that carries one public string and no behaviour.
 */
namespace GameS.Scripts;

public sealed class Test : Component
{
    public string testStr = "";
}
