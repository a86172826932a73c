<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="ground" tilewidth="16" tileheight="16" tilecount="416" columns="32">
  <image source="ground.png" width="512" height="208" />
  <tile id="60">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="16" />
    </objectgroup>
  </tile>
  <tile id="69">
    <animation>
      <frame tileid="69" duration="260" />
      <frame tileid="70" duration="260" />
      <frame tileid="71" duration="260" />
      <frame tileid="72" duration="260" />
    </animation>
  </tile>
  <tile id="73">
    <animation>
      <frame tileid="73" duration="260" />
      <frame tileid="74" duration="260" />
      <frame tileid="75" duration="260" />
      <frame tileid="76" duration="260" />
    </animation>
  </tile>
  <tile id="79">
    <animation>
      <frame tileid="79" duration="260" />
      <frame tileid="80" duration="260" />
      <frame tileid="81" duration="260" />
      <frame tileid="82" duration="260" />
    </animation>
  </tile>
  <tile id="84">
    <animation>
      <frame tileid="84" duration="260" />
      <frame tileid="85" duration="260" />
      <frame tileid="86" duration="260" />
      <frame tileid="87" duration="260" />
    </animation>
  </tile>
  <tile id="88">
    <animation>
      <frame tileid="88" duration="260" />
      <frame tileid="89" duration="260" />
      <frame tileid="90" duration="260" />
      <frame tileid="91" duration="260" />
    </animation>
  </tile>
  <tile id="97">
    <animation>
      <frame tileid="97" duration="260" />
      <frame tileid="98" duration="260" />
      <frame tileid="99" duration="260" />
      <frame tileid="100" duration="260" />
    </animation>
  </tile>
  <tile id="102">
    <objectgroup>
      <object id="1" x="8" y="0" width="8" height="8" />
      <object id="2" x="8" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="103">
    <animation>
      <frame tileid="103" duration="260" />
      <frame tileid="104" duration="260" />
      <frame tileid="105" duration="260" />
      <frame tileid="106" duration="260" />
    </animation>
  </tile>
  <tile id="107">
    <animation>
      <frame tileid="107" duration="260" />
      <frame tileid="108" duration="260" />
      <frame tileid="109" duration="260" />
      <frame tileid="110" duration="260" />
    </animation>
  </tile>
  <tile id="112">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="8" />
      <object id="2" x="0" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="113">
    <animation>
      <frame tileid="113" duration="260" />
      <frame tileid="114" duration="260" />
      <frame tileid="115" duration="260" />
      <frame tileid="116" duration="260" />
    </animation>
  </tile>
  <tile id="118">
    <objectgroup>
      <object id="1" x="0" y="0" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="120">
    <animation>
      <frame tileid="120" duration="260" />
      <frame tileid="121" duration="260" />
      <frame tileid="122" duration="260" />
      <frame tileid="123" duration="260" />
    </animation>
  </tile>
  <tile id="124">
    <animation>
      <frame tileid="124" duration="260" />
      <frame tileid="125" duration="260" />
      <frame tileid="126" duration="260" />
      <frame tileid="127" duration="260" />
    </animation>
  </tile>
  <tile id="129">
    <objectgroup>
      <object id="1" x="8" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="130">
    <objectgroup>
      <object id="1" x="8" y="0" width="8" height="8" />
      <object id="2" x="0" y="8" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="132">
    <animation>
      <frame tileid="132" duration="260" />
      <frame tileid="133" duration="260" />
      <frame tileid="134" duration="260" />
      <frame tileid="135" duration="260" />
    </animation>
  </tile>
  <tile id="139">
    <animation>
      <frame tileid="139" duration="260" />
      <frame tileid="140" duration="260" />
      <frame tileid="141" duration="260" />
      <frame tileid="142" duration="260" />
    </animation>
  </tile>
  <tile id="144">
    <animation>
      <frame tileid="144" duration="260" />
      <frame tileid="145" duration="260" />
      <frame tileid="146" duration="260" />
      <frame tileid="147" duration="260" />
    </animation>
  </tile>
  <tile id="149">
    <objectgroup>
      <object id="1" x="0" y="0" width="8" height="8" />
      <object id="2" x="0" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="151">
    <animation>
      <frame tileid="151" duration="260" />
      <frame tileid="152" duration="260" />
      <frame tileid="153" duration="260" />
      <frame tileid="154" duration="260" />
    </animation>
  </tile>
  <tile id="156">
    <animation>
      <frame tileid="156" duration="260" />
      <frame tileid="157" duration="260" />
      <frame tileid="158" duration="260" />
      <frame tileid="159" duration="260" />
    </animation>
  </tile>
  <tile id="219">
    <animation>
      <frame tileid="219" duration="260" />
      <frame tileid="220" duration="260" />
      <frame tileid="221" duration="260" />
      <frame tileid="222" duration="260" />
    </animation>
  </tile>
  <tile id="224">
    <objectgroup>
      <object id="1" x="0" y="0" width="8" height="8" />
      <object id="2" x="0" y="8" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="225">
    <animation>
      <frame tileid="225" duration="260" />
      <frame tileid="226" duration="260" />
      <frame tileid="227" duration="260" />
      <frame tileid="228" duration="260" />
    </animation>
  </tile>
  <tile id="230">
    <objectgroup>
      <object id="1" x="0" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="231">
    <animation>
      <frame tileid="231" duration="260" />
      <frame tileid="232" duration="260" />
      <frame tileid="233" duration="260" />
      <frame tileid="234" duration="260" />
    </animation>
  </tile>
  <tile id="236">
    <objectgroup>
      <object id="1" x="8" y="0" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="237">
    <animation>
      <frame tileid="237" duration="260" />
      <frame tileid="238" duration="260" />
      <frame tileid="239" duration="260" />
      <frame tileid="240" duration="260" />
    </animation>
  </tile>
  <tile id="242">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="8" />
      <object id="2" x="8" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="243">
    <animation>
      <frame tileid="243" duration="260" />
      <frame tileid="244" duration="260" />
      <frame tileid="245" duration="260" />
      <frame tileid="246" duration="260" />
    </animation>
  </tile>
  <tile id="248">
    <animation>
      <frame tileid="248" duration="260" />
      <frame tileid="249" duration="260" />
      <frame tileid="250" duration="260" />
      <frame tileid="251" duration="260" />
    </animation>
  </tile>
  <tile id="253">
    <animation>
      <frame tileid="253" duration="260" />
      <frame tileid="254" duration="260" />
      <frame tileid="255" duration="260" />
      <frame tileid="256" duration="260" />
    </animation>
  </tile>
  <tile id="258">
    <animation>
      <frame tileid="258" duration="260" />
      <frame tileid="259" duration="260" />
      <frame tileid="260" duration="260" />
      <frame tileid="261" duration="260" />
    </animation>
  </tile>
  <tile id="263">
    <animation>
      <frame tileid="263" duration="260" />
      <frame tileid="264" duration="260" />
      <frame tileid="265" duration="260" />
      <frame tileid="266" duration="260" />
    </animation>
  </tile>
  <tile id="268">
    <objectgroup>
      <object id="1" x="0" y="8" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="269">
    <animation>
      <frame tileid="269" duration="260" />
      <frame tileid="270" duration="260" />
      <frame tileid="271" duration="260" />
      <frame tileid="272" duration="260" />
    </animation>
  </tile>
  <tile id="274">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="275">
    <animation>
      <frame tileid="275" duration="260" />
      <frame tileid="276" duration="260" />
      <frame tileid="277" duration="260" />
      <frame tileid="278" duration="260" />
    </animation>
  </tile>
  <tile id="285">
    <animation>
      <frame tileid="285" duration="260" />
      <frame tileid="286" duration="260" />
      <frame tileid="287" duration="260" />
      <frame tileid="288" duration="260" />
    </animation>
  </tile>
  <tile id="289">
    <animation>
      <frame tileid="289" duration="260" />
      <frame tileid="290" duration="260" />
      <frame tileid="291" duration="260" />
      <frame tileid="292" duration="260" />
    </animation>
  </tile>
  <tile id="293">
    <animation>
      <frame tileid="293" duration="260" />
      <frame tileid="294" duration="260" />
      <frame tileid="295" duration="260" />
      <frame tileid="296" duration="260" />
    </animation>
  </tile>
  <tile id="298">
    <animation>
      <frame tileid="298" duration="260" />
      <frame tileid="299" duration="260" />
      <frame tileid="300" duration="260" />
      <frame tileid="301" duration="260" />
    </animation>
  </tile>
  <tile id="330">
    <animation>
      <frame tileid="330" duration="260" />
      <frame tileid="331" duration="260" />
      <frame tileid="332" duration="260" />
      <frame tileid="333" duration="260" />
    </animation>
  </tile>
</tileset>
