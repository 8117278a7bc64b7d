using System.Buffers;

namespace Mewden.Game.Foundation;

/// <summary>Common characters that only the Simplified script writes: a Traditional text with one was left unconverted.</summary>
internal static class SimplifiedForms
{
    // Left out: forms that are also rarer Traditional characters or common variants there, such as 后 里 干 面 台 着 胜 愿.
    public static readonly SearchValues<char> Only = SearchValues.Create(
        "这们说时个来对会过还没发经让从问间关长现开门头见东车书买卖乐亲热爱两电话钱边进远运达写处声实学动题龙" +
        "鸟鱼马鸡鸭鹅爷妈级奖兑换领块张岁节务欢礼钥锁键灯钟铃响园圆亿众烧汤饭馆杂货厅层备获败纸绳线细红绿蓝颜" +
        "页顶顺预频额风飞饮饼鲸鹰鹦鹉鸽龟虾狮凤树桥楼梦灵壳战误认识设计语读诉调谁课谢谜贝财贵费贴资赏轻辆连迟" +
        "选递邮针钓铁银锅镜闪闭闲阳阴陆难雾顾饱驾验骑丽乱产仅仓伞伟传伤侦债储兰兴养兽击则刚创剧办劲劳区华协单" +
        "卫历压县参双变吓吗启员围图场坚执扩扫扬护报择挡挤挥摄摆摇数无旧显晒晓晕暂杀权条杨极构枪标栏样检毕汇汉" +
        "沟泼洁浅浇测济浓涛润渐湾湿满滚滤灭炉点炼烂烛烦牵犹独猎献环画疗疯皱盏盐监盘矿码砖础确碍积称稳穷窝竞笔" +
        "笼简签粮紧纠约纪纯纱纳纵纷纹练组织终绑绒结绕绘给络绝统绣继绩绪续维绵缓编缘缩网罗罚职联聪肠肤肿胀脏脑" +
        "脸舰艺苍药莲萝营虑虽蚁蚂蛮蜗蝇蝉补衬袜装观规觉览触订讨训议讯记讲许论访证评词译试诗询该详请谈谋谎谣谦" +
        "贞负责贤质贩贫购贯贷贸贺赋赌赔赚赛赞赠赢跃践轨转轮软轰载较辉输迁违遗邻酱释钉钙钞钢钩钮钻铅铛铜铝铲铺" +
        "链销锈锋锐错锤锦锯镇闯闷闹闻阁阅阔队阵阶际陈险随隐韧项须顿颁颂颈颗饥饰饺馅馒驱驴驶驻骂骄骆骗鲁鲜鲤鲨" +
        "鸣鸥鸦鹊鹤麦齐齿龄");

    public static string In(string text) => string.Concat(text.Where(Only.Contains).Distinct());
}
