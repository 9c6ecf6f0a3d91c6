/*
 * Independent bits for the parts of a message box, with names for common combinations; Title_OkNo,
 * for example, is 1 | 8 = 9.
 */
namespace Quorvantis.Framework.UI;

[Flags]
public enum MessageBoxShowStyle
{
    ShowTitle = 1,
    ShowContent = 2,
    ShowOk = 4,
    ShowOkNo = 8,
    Default = ShowTitle | ShowContent | ShowOkNo,
    Title_Content_Ok = ShowTitle | ShowContent | ShowOk,
    Title_Ok = ShowTitle | ShowOk,
    Title_OkNo = ShowTitle | ShowOkNo,
    Content_Ok = ShowContent | ShowOk,
    Content_OkNo = ShowContent | ShowOkNo,
}
