/*
 * Supplies the key type under which pool entries are filed.
 */
namespace Runtime.Enums;

public enum PoolKey
{
    None = 0,
}
