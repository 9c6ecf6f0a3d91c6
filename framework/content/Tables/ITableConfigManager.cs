/*
 * Adds to the reader a helper that can be set, and gives access to that helper's three groups of
 * tables.
 */
namespace Quorvantis.Framework.TableConfig;

public interface ITableConfigManager : ITableReader
{
    void SetTableConfigHelper(ITableConfigHelper? tableConfigHelper);

    void SetHelperLoadTableTypes(Type[] preLoad, Type[] delayLoad, Type[] languageRelatedLoad);

    string[] GetHelperPreLoadTypesStringArray();

    string[] GetHelperDelayLoadTypesStringArray();

    string[] GetHelperLanguageRelatedLoadTypesStringArray();
}
