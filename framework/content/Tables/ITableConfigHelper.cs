/*
 * Adds to the reader the three groups of tables, set as types and listed back as strings.
 */
namespace Quorvantis.Framework.TableConfig;

public interface ITableConfigHelper : ITableReader
{
    string[] GetPreLoadTypesStringArray();

    string[] GetDelayLoadTypesStringArray();

    string[] GetLanguageRelatedLoadTypesStringArray();

    void SetLoadTableTypes(Type[] preLoad, Type[] delayLoad, Type[] languageRelatedLoad);
}
